using Zekt.Games.Kit;

namespace Zekt.Games.PixelBattle;

public sealed partial class ManagePLOQ
{
    public const int SmallestBrush = 2, LargestBrush = 500;
    /// <summary>The arena's side is the visible height over this, or the whole width on a narrow screen.</summary>
    public const float HeightPerArena = 1.4f;

    /// <summary>The last stroke, for undo.</summary>
    public readonly StrokeUndo undo = new();

    int framesSincePaintSound;

    /// <summary>The left button held paints every frame, twice on the frame it goes down; one finger paints on a touch screen.</summary>
    void paintWithPointer()
    {
        float wheel = Pointer.wheel;
        if (wheel > 0) IncreaseBrushSize();
        else if (wheel < 0) DecreaseBrushSize();
        framesSincePaintSound++;
        if (Pointer.touchScreen)
        {
            if (Pointer.fingers == 1 && Pointer.held && Pointer.Position(out var touch)) stroke(touch, Input.GetTouch(0).phase == TouchPhase.Began);
            return;
        }
        if (!Pointer.held) return;
        bool down = Input.GetMouseButtonDown(0);
        stroke(Input.mousePosition, down);
        if (down) UpdateBrushCursor(Input.mousePosition);
    }

    void stroke(Vector2 screen, bool starts)
    {
        if (starts) undo.remember(this);
        UpdateBrushCursor(screen);
    }

    public void UpdateBrushCursor(Vector3 touchPos)
    {
        if (!touchToArenaCoords(out var arenaPos, touchPos)) return;
        Debug.Log("Touched at " + arenaPos.x + ", " + arenaPos.y);
        brushAtPos(arenaPos);
    }

    /// <summary>The visible world width of the main camera.</summary>
    public static float getScreenWidth()
    {
        var cam = Camera.main;
        return cam == null ? 0 : 2 * cam.orthographicSize * Screen.width / Screen.height;
    }

    public static float getScreenHeight()
    {
        var cam = Camera.main;
        return cam == null ? 0 : 2 * cam.orthographicSize;
    }

    /// <summary>The arena's side in world units: the whole width on a narrow screen, otherwise the height over 1.4.</summary>
    public static float arenaSide(float width, float height) => Math.Min(width, height / HeightPerArena);

    /// <summary>
    /// The arena cell under a screen point: column 0 is at the right edge of the square, row 0 at the
    /// bottom. Only the axis the square does not fill is tested; the other may lie off the arena.
    /// </summary>
    public bool touchToArenaCoords(out Vector2 arenaPos, Vector3 touchPos)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            arenaPos = default;
            return false;
        }
        var world = cam.ScreenToWorldPoint(touchPos);
        float w = getScreenWidth(), h = getScreenHeight();
        bool valid = arenaPoint(world, w, h, out arenaPos, out bool wide);
        Debug.Log("Check touch at " + world);
        Debug.Log("Width " + w + " - Height " + h + " - Ratio " + w / h);
        Debug.Log((wide ? "A- Found " : "B- Found ") + arenaPos);
        return valid;
    }

    /// <summary>The arena position of a world point for a visible world of <paramref name="w"/> × <paramref name="h"/>, and whether it lies on the tested axis.</summary>
    public static bool arenaPoint(Vector3 world, float w, float h, out Vector2 arenaPos, out bool wide)
    {
        wide = !(w / 10 <= h / 14);
        float side = wide ? h / HeightPerArena : w;
        arenaPos = new Vector2(PixelArena.sizeArena * (0.5f - world.x / side), PixelArena.sizeArena * (world.y / side + 0.5f));
        float tested = wide ? arenaPos.x : arenaPos.y;
        return tested > 0 && tested < PixelArena.sizeArena;
    }

    /// <summary>The half-size the brush has for its kind and the stock left: smaller when the stock cannot fill it.</summary>
    public int brushHalfSize()
    {
        int a = sizeOfBrush;
        if (inFreeMode) return a;
        int stock = stockOf(currentUnitType);
        if (stock >= areaBrush) return a;
        a = PixelArena.IntSqrt(stock);
        return a == 0 ? 1 : a;
    }

    /// <summary>Whether the restricted zone refuses a stroke centred on this row.</summary>
    public bool refuses(int row) => isRestricted && row > arena.minimumYEnemies && currentUnitType != typeOfUnit.typeEmpty && currentUnitType != typeOfUnit.spy;

    /// <summary>
    /// Paints the brush's kind from the stock, or erases the player's units back into it, in the box of
    /// half-size <see cref="sizeOfBrush"/> (smaller when the stock is short) around the cell.
    /// </summary>
    public void brushAtPos(Vector2 arenaPos)
    {
        int cx = (int)arenaPos.x, cy = (int)arenaPos.y;
        var kind = currentUnitType;
        if (isRestricted) Debug.Log("RESTRICTED!!!! at " + arena.minimumYEnemies + " - " + cy + " : " + kind);
        if (refuses(cy)) return;
        int a = brushHalfSize();
        int x0 = Math.Max(0, cx - a), x1 = Math.Min(PixelArena.sizeArena, cx + a);
        int y0 = Math.Max(0, cy - a), y1 = Math.Min(PixelArena.sizeArena, cy + a);
        int changed = 0;
        for (int i = x0; i < x1; i++)
            for (int j = y0; j < y1; j++)
            {
                if (kind == typeOfUnit.typeEmpty)
                {
                    if (erase(i, j)) changed++;
                    continue;
                }
                if (!arena.isEmptyAt(i, j)) continue;
                if (!paint(i, j, kind))
                {
                    finishStroke(changed, kind);
                    return;
                }
                changed++;
            }
        finishStroke(changed, kind);
    }

    /// <summary>How many of a kind the brush may still paint: the stock of a soldier kind, one of an unplaced hero.</summary>
    int stockOf(typeOfUnit kind)
    {
        if (PixelArena.isSoldierKind(kind)) return arena.availableOf(kind);
        if (UnitProfiles.isHero(kind)) return 1;
        return int.MaxValue;
    }

    bool erase(int x, int y)
    {
        ref readonly Unit u = ref arena.cell(x, y);
        if (u.side != faction.player) return false;
        var kind = u.kind;
        if (!inFreeMode)
        {
            if (PixelArena.isSoldierKind(kind)) arena.availableOf(kind)++;
            else if (UnitProfiles.isHero(kind)) arena.isHero[UnitProfiles.heroNumber(kind) - 1] = true;
        }
        if (PixelArena.isSoldierKind(kind)) arena.currentOf(kind)--;
        arena.place(x, y, PixelArena.oneEmptyZone);
        arena.updateTexture(x, y);
        return true;
    }

    /// <summary>Paints one unit from the stock; false once the stock is exhausted, which ends the stroke.</summary>
    bool paint(int x, int y, typeOfUnit kind)
    {
        bool soldier = PixelArena.isSoldierKind(kind), hero = UnitProfiles.isHero(kind);
        // Any other kind paints close soldiers from the close stock, left uncounted.
        var stockKind = soldier || hero ? kind : typeOfUnit.close;
        if (!inFreeMode)
        {
            if (hero)
            {
                ref bool owned = ref arena.isHero[UnitProfiles.heroNumber(kind) - 1];
                if (!owned) return false;
                owned = false;
            }
            else
            {
                ref int available = ref arena.availableOf(stockKind);
                if (available <= 0) return false;
                available--;
            }
        }
        var unit = arena.variant.playerUnit(kind);
        unit.iteration = arena.currentIteration;
        if (soldier) arena.currentOf(kind)++;
        arena.place(x, y, unit);
        arena.updateTexture(x, y);
        return true;
    }

    void finishStroke(int changed, typeOfUnit kind)
    {
        arena.applyTexture();
        if (changed == 0 || framesSincePaintSound < 6) return;
        framesSincePaintSound = 0;
        (kind == typeOfUnit.typeEmpty ? eraseSound : paintSound)?.Play();
    }

    public void SelectTypeOfBrush(typeOfUnit newType) => currentUnitType = newType;

    public void SelectTypeOfBrushInt(int newType) => currentUnitType = (typeOfUnit)newType;

    public void IncreaseBrushSize()
    {
        if (sizeOfBrush >= LargestBrush) return;
        sizeOfBrush++;
        areaBrush = sizeOfBrush * sizeOfBrush;
    }

    public void DecreaseBrushSize()
    {
        if (sizeOfBrush <= SmallestBrush) return;
        sizeOfBrush--;
        areaBrush = sizeOfBrush * sizeOfBrush;
    }

    /// <summary>Puts the arena and the stock back as they were before the last stroke.</summary>
    public void undoLastStroke()
    {
        if (!inEditMode || !undo.restore(this)) return;
        createTexture();
        checkIfAvailable();
    }
}
