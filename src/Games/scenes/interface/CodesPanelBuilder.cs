using Zekt.Games.Hub;
using Zekt.Games.Codes;
using Zekt.Games.Kit;

namespace Zekt.Games.Scenes.Interface;

/// <summary>
/// Builds the progress-code panel "PanelCodes": one button per game that shows its codes in a
/// selectable read-only field, a copy button, an entry field with an enter button, and the question
/// and message windows of the code entry. Laid out in canvas units of the 1920 × 1080 reference.
/// </summary>
public static class CodesPanelBuilder
{
    static readonly Vector2 panelSize = new(1400, 800);

    const int fieldFontSize = 34;
    static readonly Vector2 sideButton = new(230, 70);
    static readonly Color shadeColor = new(0, 0, 0, 0.6f);
    static readonly Color shownFieldColor = new(0.86f, 0.89f, 0.95f, 1);
    static readonly Color waitingColor = new(0.78f, 0.8f, 0.86f, 1);

    /// <summary>The panel under <paramref name="parent"/>, centred there, with its two components on the root.</summary>
    public static GameObject Build(Transform parent, Vector2 position = default)
    {
        var panel = Opaque(DefaultControls.CreatePanel(PanelLookup.PanelCodesName, parent, panelSize, position));
        var root = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "Progress codes", 345, 1300);
        UiText.Create("Explanation", t, "Copy a game's codes to carry its progress to another installation, or enter codes copied from one.",
            new Vector2(1300, 44), new Vector2(0, 284), 28);

        var codes = root.AddComponent<GetCurrentCodes>();
        var games = new[]
        {
            GameButton(t, "ZEKT", -535, codes.showZekt),
            GameButton(t, "TRUVIK", -295, codes.showTRUVIK),
            GameButton(t, "SKUV", -55, codes.showSKUV),
            GameButton(t, "DWALM", 185, codes.showDWALM),
        };
        var copy = DefaultControls.CreateButton("Copy", t, "Copy", sideButton, new Vector2(535, 225));
        var copyLabel = copy.GetComponentInChildren<Text>();
        copy.onClick.AddListener(codes.copyShownCodes);
        // The button says it worked until other codes are shown.
        copy.onClick.AddListener(() => copyLabel.text = "Copied");
        codes.textShown += text =>
        {
            MarkShownGame(games, text);
            copyLabel.text = "Copy";
        };
        codes.ourInputField = Field(t, "ShownCodes", "", new Vector2(1300, 250), new Vector2(0, 55));
        codes.ourInputField.readOnly = true;
        codes.ourInputField.GetComponent<Image>().color = shownFieldColor;

        var entry = root.AddComponent<EnterCode>();
        entry.sceneLoadRequested += SceneManager.LoadScene;
        UiText.Create("EntryLabel", t, "Paste or type codes from another installation, then click Enter:",
            new Vector2(1040, 44), new Vector2(-130, -96), 30, TextAnchor.MiddleLeft);
        entry.fromField = Field(t, "EnteredCodes", "Paste codes here (ctrl+V)", new Vector2(1040, 190), new Vector2(-130, -215));
        DefaultControls.CreateButton("Enter", t, "Enter", sideButton, new Vector2(535, -155)).onClick.AddListener(entry.getStringFromField);
        DefaultControls.CreateButton("Back", t, "Back", sideButton, new Vector2(535, -275)).onClick.AddListener(() => root.SetActive(false));

        BuildWarningWindows(t, entry);
        BuildConfirmWindows(t, entry);
        root.AddComponent<CloseWithPreferences>();
        return root;
    }

    static Image GameButton(Transform parent, string game, float x, Action show)
    {
        var button = DefaultControls.CreateButton(game, parent, game, sideButton, new Vector2(x, 225));
        button.onClick.AddListener(show);
        return button.GetComponent<Image>();
    }

    /// <summary>Rings the button of the game whose codes are shown; the text starts with its name.</summary>
    static void MarkShownGame(Image[] games, string text)
    {
        foreach (var game in games)
        {
            bool shown = text.StartsWith("    " + game.gameObject.name + "\n", StringComparison.Ordinal);
            game.outlineColor = shown ? UiLook.standard.accentColor : Color.clear;
            game.outlineWidth = shown ? 4 : 0;
        }
    }

    static InputField Field(Transform parent, string name, string placeholder, Vector2 size, Vector2 position)
    {
        var field = DefaultControls.CreateInputField(name, parent, placeholder, size, position, multiLine: true);
        field.textComponent.fontSize = fieldFontSize;
        ((Text)field.placeholder).fontSize = fieldFontSize;
        return field;
    }

    /// <summary>
    /// The question about a pending code, over a shade that keeps the rest of the panel from being used
    /// meanwhile, with what the code changes under it. While other questions wait behind it, a line says
    /// how many and two more buttons answer them all at once, so a long pasted text need not be answered
    /// code by code.
    /// </summary>
    // One line of the list of changes at its size of text.
    const float changeLineHeight = 34;

    static void BuildWarningWindows(Transform parent, EnterCode entry)
    {
        var (shade, box) = Window(parent, "WarningWindows", new Vector2(1000, 680));
        entry.warningWindows = shade;
        entry.warningText = UiText.Create("WarningText", box, "", new Vector2(900, 170), new Vector2(0, 230), 34);
        entry.warningChangesText = UiText.Create("ChangesText", box, "", new Vector2(900, 170), new Vector2(0, 50), 28, TextAnchor.UpperCenter);
        var waiting = UiText.Create("WaitingText", box, "", new Vector2(900, 44), new Vector2(0, -70), 30);
        waiting.color = waitingColor;
        var answers = new[]
        {
            DefaultControls.CreateButton("Yes", box, "Yes", new Vector2(280, 76), new Vector2(-170, -185)),
            DefaultControls.CreateButton("No", box, "No", new Vector2(280, 76), new Vector2(170, -185)),
        };
        answers[0].onClick.AddListener(entry.confirmLastAction);
        answers[1].onClick.AddListener(entry.cancelLastAction);
        var all = new[]
        {
            DefaultControls.CreateButton("YesToAll", box, "Yes to all", new Vector2(280, 64), new Vector2(-170, -280)),
            DefaultControls.CreateButton("NoToAll", box, "No to all", new Vector2(280, 64), new Vector2(170, -280)),
        };
        all[0].onClick.AddListener(entry.confirmAllActions);
        all[1].onClick.AddListener(entry.cancelAllActions);
        void place(Component part, float x, float y) => part.GetComponent<RectTransform>().anchoredPosition = new Vector2(x, y);
        void showWaiting()
        {
            int more = entry.questionsWaiting;
            waiting.text = more == 0 ? "" : more + (more == 1 ? " more question waits" : " more questions wait") + " after this one.";
            foreach (var button in all) button.gameObject.SetActive(more > 0);
            // Every change is listed: past five lines the window grows by a line each, the question
            // moving up and the answers down by half of it.
            float grow = Math.Max(entry.warningChanges.Split('\n').Length - 5, 0) * changeLineHeight, half = grow / 2;
            // A single question gets a shorter box, so no empty band is left where the extra row would be.
            box.GetComponent<RectTransform>().sizeDelta = new Vector2(1000, (more > 0 ? 680 : 540) + grow);
            entry.warningChangesText.GetComponent<RectTransform>().sizeDelta = new Vector2(900, 170 + grow);
            place(entry.warningText, 0, (more > 0 ? 230 : 165) + half);
            place(entry.warningChangesText, 0, more > 0 ? 50 : -5);
            place(waiting, 0, -70 - half);
            for (int i = 0; i < 2; i++)
            {
                place(answers[i], i == 0 ? -170 : 170, -185 - half);
                place(all[i], i == 0 ? -170 : 170, -280 - half);
            }
        }
        entry.warningChanged += showWaiting;
        entry.waitingChanged += showWaiting;
    }

    /// <summary>
    /// The message window (heroes unlocked, codes refused), tall enough for the messages of one text;
    /// built after the question so it shows above it.
    /// </summary>
    static void BuildConfirmWindows(Transform parent, EnterCode entry)
    {
        var (shade, box) = Window(parent, "ConfirmWindows", new Vector2(1000, 580));
        entry.confirmWindows = shade;
        entry.confirmText = UiText.Create("ConfirmText", box, "", new Vector2(920, 420), new Vector2(0, 60), 30);
        DefaultControls.CreateButton("Close", box, "Close", new Vector2(280, 76), new Vector2(0, -220)).onClick.AddListener(entry.closeConfirmWindows);
    }

    static (GameObject shade, Transform box) Window(Transform parent, string name, Vector2 size)
    {
        var shade = DefaultControls.CreateElement(name, parent, Vector2.zero);
        shade.Stretch();
        var shadeImage = shade.gameObject.AddComponent<Image>();
        shadeImage.color = shadeColor;
        shadeImage.cornerRadius = UiLook.standard.cornerRadius;
        var box = Opaque(DefaultControls.CreatePanel("Box", shade.transform, size));
        shade.gameObject.SetActive(false);
        return (shade.gameObject, box.transform);
    }

    /// <summary>The panel opens over the options panel and the windows over the codes: nothing below may show through.</summary>
    static Image Opaque(Image panel)
    {
        panel.color = panel.color with { a = 1 };
        return panel;
    }
}
