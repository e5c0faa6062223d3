using Zekt.Games.Kit;

namespace Zekt.Games.PixelBattle;

/// <summary>
/// Keeps the arena square as large as the view allows (its side the visible height over 1.4, or the
/// whole width on a narrow screen), mirrored so column 0 is at its right edge, with a frame around it;
/// in the edit phase it outlines the brush under the mouse and marks the line the brush may not cross.
/// </summary>
public sealed class ArenaView : MonoBehaviour
{
    public ManagePLOQ mainScript;
    public Transform arena, frame, restrictionLine;
    public Transform[] outline = new Transform[4];
    public MeshRenderer[] outlineRenderers = new MeshRenderer[4];

    public static readonly Color allowed = new(1, 1, 1, 0.9f), refused = new(1, 0.35f, 0.3f, 0.9f);

    public override void Start() => mainScript ??= GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();

    public override void LateUpdate()
    {
        if (mainScript == null || Camera.main == null) return;
        float w = ManagePLOQ.getScreenWidth(), h = ManagePLOQ.getScreenHeight();
        float side = ManagePLOQ.arenaSide(w, h);
        arena.localScale = new Vector3(-side, side, 1);
        frame.localScale = new Vector3(side * 1.025f, side * 1.025f, 1);
        bool editing = mainScript.inEditMode && !mainScript.startingGame && !mainScript.gameIsInPause;
        showRestriction(editing && mainScript.isRestricted, side);
        showOutline(editing, side, w, h);
    }

    void showRestriction(bool shown, float side)
    {
        restrictionLine.gameObject.SetActive(shown);
        if (!shown) return;
        float y = worldY(mainScript.arena.minimumYEnemies + 1, side);
        restrictionLine.localPosition = new Vector3(0, y, restrictionLine.localPosition.z);
        restrictionLine.localScale = new Vector3(side, side / 256 * 0.6f, 1);
    }

    void showOutline(bool editing, float side, float w, float h)
    {
        var cell = Vector2.zero;
        bool shown = editing && !Input.pointerOverUI && Pointer.Hover(out var screen)
            && ManagePLOQ.arenaPoint(Camera.main.ScreenToWorldPoint(screen), w, h, out cell, out _);
        foreach (var edge in outline) edge.gameObject.SetActive(shown);
        if (!shown) return;
        int cx = (int)cell.x, cy = (int)cell.y, a = mainScript.brushHalfSize();
        int x0 = Math.Max(0, cx - a), x1 = Math.Min(PixelArena.sizeArena, cx + a);
        int y0 = Math.Max(0, cy - a), y1 = Math.Min(PixelArena.sizeArena, cy + a);
        if (x1 <= x0 || y1 <= y0)
        {
            foreach (var edge in outline) edge.gameObject.SetActive(false);
            return;
        }
        // Column 0 is at the right, so the box's low columns are its right side.
        float right = worldX(x0, side), left = worldX(x1, side), bottom = worldY(y0, side), top = worldY(y1, side);
        float thick = Math.Max(side / 256 * 0.5f, 0.02f);
        place(0, (left + right) / 2, top, right - left + thick, thick);
        place(1, (left + right) / 2, bottom, right - left + thick, thick);
        place(2, left, (top + bottom) / 2, thick, top - bottom);
        place(3, right, (top + bottom) / 2, thick, top - bottom);
        var colour = mainScript.refuses(cy) ? refused : allowed;
        foreach (var r in outlineRenderers) r.material.color = colour;
    }

    void place(int i, float x, float y, float width, float height)
    {
        outline[i].localPosition = new Vector3(x, y, outline[i].localPosition.z);
        outline[i].localScale = new Vector3(width, height, 1);
    }

    static float worldX(int column, float side) => (0.5f - column / 256f) * side;

    static float worldY(int row, float side) => (row / 256f - 0.5f) * side;
}
