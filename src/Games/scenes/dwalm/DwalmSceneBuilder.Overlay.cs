using Zekt.Games.BellGame;

namespace Zekt.Games.Scenes.Dwalm;

public static partial class DwalmSceneBuilder
{
    // In front of the camera: the quit box, then the monks earned, the day text, the curtain; the title behind them.
    const float CurtainZ = 5, MonksZ = 4.8f, TitleZ = -3;
    /// <summary>The day text is drawn large and scaled down, so the launch's smaller scale reads well on the wider view.</summary>
    const float DayTextScale = 0.125f;
    static readonly float[] titleLineY = { 2.3f, 0.9f, -0.6f, -2.2f };

    static void BuildOverlay(DWALMMainLoop game, DwalmContent content)
    {
        var cam = game.transform;
        (game.curtain, game.transitionText) = Curtain(cam, content.plain, CurtainZ);
        game.transitionText.gameObject.AddComponent<GetTextTransition>();

        game.nbOfMonksEarned = Text(cam, "NbOfMonksEarned", "", new Vector3(0, 3.3f, MonksZ), 0.7f, new Color(1, 0.85f, 0.4f, 1)).gameObject;
        game.nbOfMonksEarned.AddComponent<ShownForAWhile>();
        game.nbOfMonksEarned.SetActive(false);

        game.title = BuildTitle(content);
        QuitBox(game, content.plain);
    }

    /// <summary>The black curtain over the camera's view at local depth <paramref name="z"/>, with the day text just in front of it, unseen.</summary>
    internal static (GameObject curtain, TextMesh dayText) Curtain(Transform camera, Sprite plain, float z)
    {
        var curtain = Sprite(camera, "Curtain", plain, new Vector3(0, 0, z), Color.black);
        curtain.transform.localScale = new Vector3(80, 50, 1);
        var day = Text(camera, "TransitionText", "", new Vector3(0, 0, z - 0.1f), 0.9f / DayTextScale, new Color(1, 0.93f, 0.75f, 0));
        day.transform.localScale = new Vector3(DayTextScale, DayTextScale, 1);
        return (curtain, day);
    }

    /// <summary>The title animation, its lines around the height <paramref name="y"/>.</summary>
    internal static GameObject BuildTitle(DwalmContent content, float y = 0)
    {
        var title = new GameObject("Title") { tag = "Title" };
        title.transform.position = new Vector3(0, y, TitleZ);
        var show = title.AddComponent<ShowTitle>();
        for (int line = 0; line < DwalmContent.TitleLines; line++)
        {
            var at = new Vector3(0, titleLineY[line], -0.01f * line);
            show.lineTemplates[line] = Template(Sprite(title.transform, "Line" + line, content.titleLines[line], at));
            show.variantTemplates[line] = Template(Sprite(title.transform, "Line" + line + "Variant", content.titleVariants[line], at + new Vector3(0, 0, 0.005f)));
        }
        return title;
    }

    /// <summary>A world text, centred, about <paramref name="height"/> units a line.</summary>
    internal static TextMesh Text(Transform parent, string name, string content, Vector3 localPosition, float height, Color colour)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        var text = go.AddComponent<TextMesh>();
        text.text = content;
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.fontSize = 64;
        text.characterSize = height / 6.4f;
        text.font = FontFace.Bold;
        text.color = colour;
        return text;
    }

    /// <summary>The quit box hangs far aside until escape brings it in front of the camera.</summary>
    static void QuitBox(DWALMMainLoop game, Sprite plain)
    {
        var quit = game.gameObject.AddComponent<QuitDWALM>();
        var box = Sprite(game.transform, "QuitBox", null, new Vector3(QuitDWALM.hiddenX, 0, QuitDWALM.hiddenZ));
        var panel = Sprite(box.transform, "Panel", plain, new Vector3(0, 0, 0.02f), new Color(0.12f, 0.1f, 0.16f, 0.95f));
        panel.transform.localScale = new Vector3(9, 3.6f, 1);
        Text(box.transform, "Question", "Leave DWALM?", new Vector3(0, 0.9f, 0), 0.75f, Color.white);
        quit.zektButton = QuitButton(box.transform, "BackToZekt", "Back to ZEKT", -2.9f, plain);
        quit.quitButton = QuitButton(box.transform, "Quit", "Quit the game", 0, plain);
        quit.cancelButton = QuitButton(box.transform, "Cancel", "Play on", 2.9f, plain);
        quit.background = box;
    }

    static GameObject QuitButton(Transform box, string name, string label, float x, Sprite plain)
    {
        var button = Sprite(box, name, plain, new Vector3(x, -0.6f, 0.01f), new Color(0.45f, 0.3f, 0.18f, 1));
        button.transform.localScale = new Vector3(2.6f, 0.9f, 1);
        button.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        Text(box, name + "Label", label, new Vector3(x, -0.6f, 0), 0.42f, Color.white);
        return button;
    }
}
