using Zekt.Games.Hub;
using Zekt.Games.OutroCredits;
using Zekt.Games.Kit;
using Zekt.Games.Scenes.Interface;
using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Outro;

public static partial class OutroSceneBuilder
{
    /// <summary>The size of the pages over the panel: the levels page and its questions.</summary>
    static readonly Vector2 PanelSize = new(980, 720);
    /// <summary>The panel itself: its heading and three rows of controls, nothing else.</summary>
    static readonly Vector2 ControlsSize = new(980, 480);
    static readonly Vector2 ControlsCentre = new(0, -90);
    /// <summary>The heights of the rows of controls inside the panel.</summary>
    static readonly float[] RowY = { 60, -50, -160 };

    /// <summary>A control's place in the panel: <paramref name="x"/> across, on row 0, 1 or 2.</summary>
    internal static Vector2 RowAt(float x, int row) => new(x, RowY[row]);
    static readonly Vector2 RowButton = new(420, 80);
    internal const string TheEnd = "The End", TimesSaved = "Your times are saved.\n";

    /// <summary>The overlay panel of a flight, with the first character of its ball as the icon.</summary>
    static QuitOutro BuildPanel(OutroFlight outro, string message, Action<Transform, QuitOutro> addControls)
    {
        var quit = BuildPanel(icon => icon.sprite = outro.characters.transform.childCount > 0
            ? outro.characters.transform.GetChild(0).GetComponent<SpriteRenderer>().sprite : null, TheEnd, TimesSaved + message, addControls);
        quit.mainGameScript = outro;
        return quit;
    }

    /// <summary>
    /// The overlay panel: hidden until a click, a touch or escape, with its heading, the controls the
    /// scene adds, and above it an information plate that fades (an icon that <paramref name="setIcon"/>
    /// fills and <paramref name="message"/>). The plate sits outside the panel, so its fading leaves no
    /// empty space between the heading and the controls.
    /// </summary>
    internal static QuitOutro BuildPanel(Action<Image> setIcon, string heading, string message, Action<Transform, QuitOutro> addControls)
    {
        var canvas = DefaultControls.CreateCanvas("OutroInterface", 20);
        var quit = canvas.gameObject.AddComponent<QuitOutro>();

        var panel = DefaultControls.CreatePanel("OutroPanel", canvas.transform, ControlsSize, ControlsCentre);
        // The flight's own lines pass behind the panel: a see-through panel would mix them with its texts.
        panel.color = BoardInterface.Opaque(panel.color);
        quit.me = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, heading, ControlsSize.y / 2 - 65, 900);

        var plateSize = new Vector2(900, 170);
        var info = DefaultControls.CreateElement("infoText", t, plateSize, new Vector2(0, ControlsSize.y / 2 + 20 + plateSize.y / 2));
        quit.infoText = info.gameObject;
        // The plate is one of the faded children, so it goes with its message.
        var plate = DefaultControls.CreatePanel("plate", info.transform, plateSize);
        plate.color = BoardInterface.Opaque(plate.color);
        plate.raycastTarget = false;
        var icon = DefaultControls.CreateElement("icon", info.transform, new Vector2(130, 130), new Vector2(-360, 0)).gameObject.AddComponent<Image>();
        setIcon(icon);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        UiText.Create("message", info.transform, message, new Vector2(680, 150), new Vector2(80, 0), 34);

        addControls(t, quit);
        FitToControls(panel.rectTransform);
        panel.gameObject.SetActive(false);
        return quit;
    }

    /// <summary>
    /// Ends the panel a margin below its lowest shown control, its top and every child staying where
    /// they are on the screen: a panel with two rows has no empty third one.
    /// </summary>
    static void FitToControls(RectTransform panel)
    {
        const float margin = 40;
        float top = panel.sizeDelta.y / 2;
        var shown = panel.transform.Cast<Transform>().Select(c => c.GetComponent<RectTransform>())
            .Where(r => r != null && r.gameObject.activeSelf && r.name != "infoText").ToList();
        float bottom = shown.Min(r => r.anchoredPosition.y - r.sizeDelta.y / 2) - margin;
        float shift = (top + bottom) / 2;
        panel.sizeDelta = new Vector2(panel.sizeDelta.x, top - bottom);
        panel.anchoredPosition += new Vector2(0, shift);
        foreach (Transform child in panel.transform)
            if (child.GetComponent<RectTransform>() is { } r) r.anchoredPosition -= new Vector2(0, shift);
    }

    internal static void Row(Transform panel, string name, string label, Vector2 position, Action click) =>
        DefaultControls.CreateButton(name, panel, label, RowButton, position).onClick.AddListener(click);

    /// <summary>Back to the board, the title again, a pause, and the page of levels and secret figures.</summary>
    static void ZektControls(Transform t, QuitOutro quit, OutroScript outro)
    {
        Row(t, "BackToBoard", "Back to the board", RowAt(-220, 0), outro.loadFirstLevel);
        Row(t, "TitleAgain", "Show the title again", RowAt(220, 0), () =>
        {
            // The title fades in and out within seconds: the panel would hide it all that time.
            quit.hide();
            outro.title.SetActive(true);
            outro.initIOutroBox();
        });
        var pause = DefaultControls.CreateToggle("Pause", t, "Pause the flight", new Vector2(420, 64), RowAt(-220, 1));
        pause.SetIsOnWithoutNotify(false);
        pause.onValueChanged.AddListener(outro.setInpause);
        Row(t, "KeepWatching", "Keep watching", RowAt(220, 1), quit.hide);
        var progress = DefaultControls.CreateButton("Progress", t, "Levels and secret figures", new Vector2(860, 80), RowAt(0, 2));
        // Made after every control of the panel, so the page covers them all.
        var progressPage = BuildProgressPage(t, outro);
        progress.onClick.AddListener(() => progressPage.SetActive(true));
    }

    /// <summary>The TRUVIK outro has no pause and no levels to open: back to its board, over to ZEKT, or keep watching.</summary>
    static void TruvikControls(Transform t, QuitOutro quit, TRUVIKOutro outro)
    {
        Row(t, "BackToTruvik", "Back to TRUVIK", RowAt(-220, 0), outro.loadTRUVIK);
        Row(t, "ToZekt", "Play ZEKT", RowAt(220, 0), () => SceneManager.LoadScene(ZektTable.LevelScene(1)));
        Row(t, "KeepWatching", "Keep watching", RowAt(0, 1), quit.hide);
    }

    /// <summary>
    /// What is open and found, with the controls that change it: opening every level only raises the
    /// level reached, so it asks nothing; everything that takes progress away asks first.
    /// </summary>
    static GameObject BuildProgressPage(Transform parent, OutroScript outro)
    {
        var page = DefaultControls.CreatePanel("ProgressPage", parent, PanelSize, Vector2.zero);
        page.color = new Color(0.08f, 0.09f, 0.17f, 1f);
        var t = page.transform;
        UiText.Title("Title", t, "Levels and secret figures", 290, 900);
        var progress = page.gameObject.AddComponent<OutroProgress>();
        progress.outro = outro;
        progress.status = UiText.Create("Status", t, "", new Vector2(900, 170), new Vector2(0, 150), 34);

        var open = UiText.Small(DefaultControls.CreateButton("OpenLevels", t, "Open every level", RowButton, new Vector2(-220, 0)), 30);
        open.onClick.AddListener(() =>
        {
            outro.setNextLevelReached();
            progress.refresh();
        });
        var asks = new (string name, string label, Vector2 position, string question, string yes, Action change)[]
        {
            ("CountFigure", "Count the last figure as found", new Vector2(220, 0),
                "Count the secret figure of the last picture as found? It will no longer hide in that picture.",
                "Yes, count it", outro.smallFound),
            ("CloseLevels", "Close the levels again", new Vector2(-220, -110),
                "Close the levels of mode A again? Only level 1 stays open until you reach the others once more.",
                "Yes, close them", outro.resetLevelReached),
            ("HideFigures", "Hide the figures again", new Vector2(220, -110),
                "Hide all eleven secret figures again? The count starts from 0, and the bonus game they open closes until all are found.",
                "Yes, hide them", outro.resetSmallFound),
            ("ResetBoth", "Reset levels and figures", new Vector2(-220, -220),
                "Reset the levels and the secret figures? Mode A starts again at level 1 and every figure hides again.",
                "Yes, reset", outro.resetSave),
        };
        var buttons = asks.Select(a => UiText.Small(DefaultControls.CreateButton(a.name, t, a.label, RowButton, a.position), 30)).ToList();
        var done = UiText.Small(DefaultControls.CreateButton("Back", t, "Back", RowButton, new Vector2(220, -220)), 30);
        var go = page.gameObject;
        done.onClick.AddListener(() => go.SetActive(false));
        // The questions come after every button of the page, so each covers them all.
        for (int i = 0; i < asks.Length; i++) Ask(t, progress, buttons[i], asks[i].question, asks[i].yes, asks[i].change);
        go.SetActive(false);
        return go;
    }

    /// <summary>The button asks its question first; a yes changes the save, closes the question and tells the page.</summary>
    static void Ask(Transform page, OutroProgress progress, Button button, string question, string yes, Action change)
    {
        GameObject asking = null;
        asking = BoardInterface.Confirmation(page, button.name + "Question", question, yes, () =>
        {
            change();
            asking.SetActive(false);
            progress.refresh();
        }, PanelSize);
        button.onClick.AddListener(() => asking.SetActive(true));
    }
}
