namespace Zekt.Games.PixelBattle;

/// <summary>
/// Scales the canvas of the side panels so that each fits in the space beside the arena, never above
/// the normal interface scale: on a squarer window they shrink instead of covering the battle.
/// </summary>
public sealed class SidePanelScale : MonoBehaviour
{
    /// <summary>Reference width each side needs, the panel and its margins.</summary>
    public float panelWidth = 540;
    public Canvas canvas;

    public override void Start() => canvas ??= GetComponent<Canvas>();

    public override void LateUpdate()
    {
        float w = Screen.width, h = Screen.height;
        if (canvas == null || w <= 0 || h <= 0) return;
        float arena = Math.Min(w, h / ManagePLOQ.HeightPerArena);
        float scale = Math.Min(h / 1080f, Math.Max((w - arena) / 2 / panelWidth, 0.2f));
        canvas.referenceResolution = new Vector2(w / scale, 1080);
    }
}
