/*
 * Builds the quit box and the message banner, both hidden at first. Their controllers, QuitBoard
 * and ScreenMessage, are added to the canvas object and only hold a reference to the box, so
 * deactivating a box leaves its controller active.
 */
namespace Zekt.Games.Hub;

public sealed partial class BoardInterface
{
    void BuildQuitBox()
    {
        quitBoard = canvas.gameObject.AddComponent<QuitBoard>();
        var box = DefaultControls.CreatePanel("QuitBox", root, new Vector2(760, 320), Vector2.zero);
        UiText.Title("Question", box.transform, "Leave ZEKT?", 70, 700);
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
        message = canvas.gameObject.AddComponent<ScreenMessage>();
        var box = DefaultControls.CreatePanel("Message", root, new Vector2(1100, 110), Vector2.zero);
        // Anchored to the middle of the top edge, so the -200 below is measured down from the top
        // of the canvas.
        box.rectTransform.anchorMin = box.rectTransform.anchorMax = new Vector2(0.5f, 1);
        box.rectTransform.anchoredPosition = new Vector2(0, -200);
        // Lets pointer input pass through the banner to whatever lies under it.
        box.raycastTarget = false;
        message.box = box.gameObject;
        message.label = UiText.Create("Text", box.transform, "", new Vector2(1060, 100), Vector2.zero, 34);
        box.gameObject.SetActive(false);
    }
}
