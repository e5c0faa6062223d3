namespace Zekt.Games.Content.Art;

/// <summary>DWALM's art: the monastery, the towers and their bells, the land and skies, Vusk and the title words.</summary>
public static partial class ZektArt
{
    static Sprite DwalmOnce(string key, Func<Texture2D> draw, float ppu = DwalmInk.Ppu) => Once(key, () => SpriteCanvas.Sprite(draw(), ppu));

    static Sprite[] DwalmFrames(string key, Func<Texture2D[]> draw) =>
        Once(key, () => draw().Select(t => SpriteCanvas.Sprite(t, DwalmInk.Ppu)).ToArray());

    /// <summary>7 × 5.6 units; its centre at (x, -1.75) puts its base on the ground line.</summary>
    public static Sprite DwalmMonastery() => DwalmOnce("dwalmMonastery", DwalmMonasteryArt.Texture);
    /// <summary>The 24 window centres from the monastery's centre, row by row from the bottom.</summary>
    public static IReadOnlyList<Vector2> DwalmWindowSpots() => DwalmMonasteryArt.WindowSpots();
    public static Sprite DwalmWindowLight() => DwalmOnce("dwalmWindowLight", DwalmMonasteryArt.WindowLight);
    public static Sprite DwalmCellLight() => DwalmOnce("dwalmCellLight", DwalmMonasteryArt.CellLight);
    /// <summary>Where the cell light and the door sprites sit, from the monastery's centre.</summary>
    public static Vector2 DwalmCellSpot() => DwalmMonasteryArt.CellLightSpot;
    public static Vector2 DwalmDoorSpot() => DwalmMonasteryArt.DoorSpot;

    public static Sprite DwalmDoorClosed() => DwalmOnce("dwalmDoorClosed", DwalmDoors.Closed);
    public static Sprite DwalmDoorOpen() => DwalmOnce("dwalmDoorOpen", DwalmDoors.Open);
    public static Sprite DwalmDoorFrame() => DwalmOnce("dwalmDoorFrame", DwalmDoors.Frame);

    public static Sprite DwalmLandscape() => DwalmOnce("dwalmLandscape", DwalmLandscapeArt.Texture, DwalmInk.ScenePpu);
    public static Vector2 DwalmTownSpot() => new(DwalmTown.Centre.X, -DwalmTown.Centre.Y);
    public static Sprite DwalmTownLights() => DwalmOnce("dwalmTownLights", DwalmTown.Lights, DwalmInk.ScenePpu);

    public static Sprite DwalmDaySky() => DwalmOnce("dwalmDaySky", DwalmSky.Day, DwalmSky.DayPpu);
    public static Sprite DwalmNightSky() => DwalmOnce("dwalmNightSky", DwalmSky.Night, DwalmInk.ScenePpu);
    public static Sprite DwalmNightShade() => DwalmOnce("dwalmNightShade", DwalmSky.NightShade, DwalmSky.ShadePpu);
    public static Sprite DwalmSun() => DwalmOnce("dwalmSun", DwalmSky.Sun);
    public static Sprite DwalmPlain() => DwalmOnce("dwalmPlain", DwalmSky.Plain, DwalmSky.PlainPpu);

    public static Sprite DwalmTower(int group, int index) => DwalmOnce($"dwalmTower{group}_{index}", () => DwalmTowers.Texture(group, index));
    public static Sprite DwalmFinalTower() => DwalmOnce("dwalmFinalTower", DwalmTowers.Final);
    public static Sprite DwalmBell(int group, int index) => DwalmOnce($"dwalmBell{group}_{index}", () => DwalmBells.Texture(group, index));
    public static Sprite DwalmFinalBell() => DwalmOnce("dwalmFinalBell", DwalmBells.Final);
    /// <summary>The bell's pivot, where the wheel turns, from the tower's centre (y up).</summary>
    public static Vector2 DwalmTowerPivot() => new(DwalmTowers.Pivot.X, -DwalmTowers.Pivot.Y);
    /// <summary>1.5 units across, centred on the bell's pivot.</summary>
    public static Sprite DwalmWheel() => DwalmOnce("dwalmWheel", DwalmRigging.Wheel);
    public static Sprite DwalmRope() => DwalmOnce("dwalmRope", DwalmRigging.Rope, DwalmRigging.RopePpu);

    /// <summary>Looks 1 (unfit) to 4 (mega): 1.2-unit frames with the feet 0.5 below the centre.</summary>
    public static Sprite[] DwalmVuskWalk(int v) => DwalmFrames($"dwalmVuskWalk{v}", () => DwalmVusk.Walk(v));
    public static Sprite[] DwalmVuskReturn(int v) => DwalmFrames($"dwalmVuskReturn{v}", () => DwalmVusk.Return(v));
    public static Sprite[] DwalmVuskTriumph(int v) => DwalmFrames($"dwalmVuskTriumph{v}", () => DwalmVusk.Triumph(v));
    /// <summary>The hands are at <see cref="DwalmVusk.RopeHands"/> in each frame.</summary>
    public static Sprite[] DwalmVuskRope(int v) => DwalmFrames($"dwalmVuskRope{v}", () => DwalmVusk.Rope(v));
    public static Sprite DwalmGhost() => DwalmOnce("dwalmGhost", DwalmVusk.Ghost);

    public static Sprite DwalmTitleLine(int line, bool variant) =>
        DwalmOnce($"dwalmTitle{line}{variant}", () => DwalmTitleLines.Texture(line, variant), DwalmTitleLines.Ppu);
    /// <summary>DWALM's title box, the same size as <see cref="Title"/>: its badge on ZEKT's title.</summary>
    public static Sprite DwalmTitle() => TitleOf(TitleArt.Dwalm);
}
