using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Interface;

public sealed partial class BoardInterface
{
    void BuildQuitBox()
    {
        var quitBoard = game.isTruvik ? canvas.gameObject.AddComponent<QuitBoardTRUVIK>() : canvas.gameObject.AddComponent<QuitBoard>();
        var box = DefaultControls.CreatePanel("QuitBox", root, new Vector2(760, 320), Vector2.zero);
        box.color = Opaque(box.color);
        UiText.Title("Question", box.transform, "Leave " + game.name + "?", 70, 700);
        var yes = DefaultControls.CreateButton("Yes", box.transform, "Yes, quit", new Vector2(280, 76), new Vector2(-170, -70));
        yes.onClick.AddListener(yes.gameObject.AddComponent<QuitGame>().doTheQuit);
        var no = DefaultControls.CreateButton("No", box.transform, "No, play on", new Vector2(280, 76), new Vector2(170, -70));
        var destroy = no.gameObject.AddComponent<DestroyQuitBox>();
        destroy.ourBox = box.gameObject;
        no.onClick.AddListener(destroy.destroyOurBox);
        box.gameObject.SetActive(false);
        quitBoard.quitBox = box.gameObject;
    }

    void BuildMessage()
    {
        var message = canvas.gameObject.AddComponent<ScreenMessage>();
        // Over the explanation bar, below every panel, so it never hides a panel's controls.
        var box = DefaultControls.CreatePanel("Message", root, new Vector2(1500, 92), Vector2.zero);
        box.rectTransform.anchorMin = box.rectTransform.anchorMax = new Vector2(0.5f, 0);
        box.rectTransform.anchoredPosition = new Vector2(0, 56);
        box.color = new Color(0.35f, 0.16f, 0.1f, 1f);
        box.raycastTarget = false;
        message.box = box.gameObject;
        message.label = UiText.Create("Text", box.transform, "", new Vector2(1460, 88), Vector2.zero, 34);
        box.gameObject.SetActive(false);
    }
}
