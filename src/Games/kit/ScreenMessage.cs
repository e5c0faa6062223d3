namespace Zekt.Games.Kit;

/// <summary>A short notice over the board, shown for a few seconds.</summary>
public sealed class ScreenMessage : MonoBehaviour
{
    public const float shownFor = 3f;

    public GameObject box;
    public Text label;
    public float hideAt;

    /// <summary>Shows the text on the scene's message box, if the scene has one.</summary>
    public static void Show(string text)
    {
        var target = FindObjectOfType<ScreenMessage>();
        if (target == null) return;
        target.label.text = text;
        target.box.SetActive(true);
        target.hideAt = Time.time + shownFor;
    }

    public override void Update()
    {
        if (box.activeSelf && Time.time >= hideAt) box.SetActive(false);
    }
}
