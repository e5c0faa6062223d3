using Zekt.Games.Persistence;

namespace Zekt.Games.Kit;

/// <summary>
/// A bar at the top of the screen while the progress cannot be written: it says why and that the game
/// keeps the progress and tries again. When saving works again it says so for a few seconds.
/// </summary>
public sealed class SaveNotice : MonoBehaviour
{
    public const float savedAgainFor = 3f;
    // Above every panel of every game, so the notice is never hidden.
    const int CanvasOrder = 100;
    // Narrow enough to leave the games' corner displays and buttons in view.
    static readonly Vector2 size = new(1040, 110);
    static readonly Color failing = new(0.45f, 0.1f, 0.08f, 1f), working = new(0.1f, 0.36f, 0.16f, 1f);

    public GameObject box;
    public Image plate;
    public Text label;

    /// <summary>The notice of one scene, on a canvas of its own; it shows at once if saving already fails.</summary>
    public static SaveNotice Build()
    {
        var canvas = DefaultControls.CreateCanvas("SaveNotice", CanvasOrder);
        var notice = canvas.gameObject.AddComponent<SaveNotice>();
        var panel = DefaultControls.CreatePanel("Box", canvas.transform, size);
        panel.raycastTarget = false;
        notice.plate = panel;
        var bar = panel.rectTransform;
        // Below the boards' top bar, so its buttons stay in view.
        bar.Place(new Vector2(0.5f, 1), new Vector2(0, -125), size);
        bar.pivot = new Vector2(0.5f, 1);
        notice.label = UiText.Create("Text", panel.transform, "", size, Vector2.zero, 32);
        notice.label.rectTransform.Stretch(12);
        var readable = panel.gameObject.AddComponent<ReadableBar>();
        (readable.text, readable.fullSize) = (notice.label, size);
        notice.box = panel.gameObject;
        notice.Refresh();
        return notice;
    }

    // After the frame's updates, so a save that failed in this frame shows in it.
    public override void LateUpdate() => Refresh();

    // The text is made only when what it says changes, not every frame; nothing is shown before the first look.
    string shownProblem;
    bool? shownSavedAgain;

    void Refresh()
    {
        string problem = LocalSave.saveProblem;
        bool savedAgain = Time.time < LocalSave.savedAgainAt + savedAgainFor;
        if (problem == shownProblem && savedAgain == shownSavedAgain) return;
        (shownProblem, shownSavedAgain) = (problem, savedAgain);
        string shown = TextFor(problem, savedAgain);
        box.SetActive(shown != null);
        if (shown == null) return;
        label.text = shown;
        plate.color = problem != null ? failing : working;
    }

    /// <summary>What the notice says; null when it is hidden.</summary>
    public static string TextFor(string problem, bool savedAgain) =>
        problem != null ? "Your progress cannot be saved: " + Reason(problem) + " ZEKT keeps it and tries again."
        : savedAgain ? "Progress saved again."
        : null;

    // The system's message names the file at its end; the log keeps it, the screen needs only why.
    static string Reason(string problem)
    {
        int file = problem.IndexOf(" : '", StringComparison.Ordinal);
        string reason = (file > 0 ? problem[..file] : problem).Trim();
        return reason.EndsWith('.') ? reason : reason + ".";
    }
}
