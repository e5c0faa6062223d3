using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Interface;

public sealed partial class BoardInterface
{
    void BuildQuitBox()
    {
        var quitBoard = game.isTruvik ? canvas.gameObject.AddComponent<QuitBoardTRUVIK>() : canvas.gameObject.AddComponent<QuitBoard>();
        QuitBox(root, quitBoard, game.name, null);
    }

    /// <summary>
    /// The quit box of a game, a template the escape handler copies: quit, play on, and, when
    /// <paramref name="backToZekt"/> is given, a button that leads back to ZEKT.
    /// </summary>
    internal static void QuitBox(Transform root, QuitBoard quitBoard, string gameName, Action backToZekt)
    {
        bool three = backToZekt != null;
        var box = DefaultControls.CreatePanel("QuitBox", root, new Vector2(three ? 900 : 760, 320), Vector2.zero);
        box.color = Opaque(box.color);
        UiText.Title("Question", box.transform, "Leave " + gameName + "?", 70, three ? 800 : 700);
        var buttonSize = new Vector2(three ? 260 : 280, 76);
        if (three) DefaultControls.CreateButton("Zekt", box.transform, "Back to ZEKT", buttonSize, new Vector2(-290, -70)).onClick.AddListener(backToZekt);
        var yes = DefaultControls.CreateButton("Yes", box.transform, three ? "Quit the game" : "Yes, quit", buttonSize, new Vector2(three ? 0 : -170, -70));
        yes.onClick.AddListener(yes.gameObject.AddComponent<QuitGame>().doTheQuit);
        var no = DefaultControls.CreateButton("No", box.transform, three ? "Play on" : "No, play on", buttonSize, new Vector2(three ? 290 : 170, -70));
        var destroy = no.gameObject.AddComponent<DestroyQuitBox>();
        destroy.ourBox = box.gameObject;
        no.onClick.AddListener(destroy.destroyOurBox);
        box.gameObject.SetActive(false);
        quitBoard.quitBox = box.gameObject;
    }

    // Over the explanation bar, below every panel, so it never hides a panel's controls.
    void BuildMessage() => Message(canvas, new Vector2(1500, 92), 56, 34);

    /// <summary>The on-screen message of a scene: a bar at the bottom centre, <paramref name="y"/> above the edge, hidden until a message comes.</summary>
    internal static void Message(Canvas canvas, Vector2 size, float y, int fontSize)
    {
        var message = canvas.gameObject.AddComponent<ScreenMessage>();
        var box = DefaultControls.CreatePanel("Message", canvas.transform, size, Vector2.zero);
        box.color = new Color(0.35f, 0.16f, 0.1f, 1f);
        box.raycastTarget = false;
        message.box = box.gameObject;
        message.label = UiText.Create("Text", box.transform, "", new Vector2(size.x - 40, size.y - 4), Vector2.zero, fontSize);
        ReadableBar.Place(box.rectTransform, message.label, y - size.y / 2, new Vector2(40, 4));
        box.gameObject.SetActive(false);
    }
}
