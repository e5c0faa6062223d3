/*
 * Checks that the Dwalm sprites have the sizes, openings and solid parts that a scene built in
 * world units depends on. At turns a point measured from a sprite's centre into a pixel, and most
 * tests probe a few such points for alpha or brightness. Sizes and Named work as a pair, one
 * listing names with expected sizes and the other turning a name into its sprite. The remaining
 * tests compare whole pixel buffers, to show that variants differ and that drawing is repeatable,
 * or ask for numbers out of range.
 */
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class DwalmArtTests
{
    /// <summary>The pixel of a sprite at a point in world units from its pivot (y up).</summary>
    static Color32 At(Sprite sprite, float x, float y)
    {
        Texture2D t = sprite.texture;
        // The pivot is taken to be the image's centre. With 100 pixels per unit and a width of
        // 110, x = 0.5 gives 50 + 55 = pixel 105.
        int px = (int)(x * sprite.pixelsPerUnit + t.width / 2f), py = (int)(y * sprite.pixelsPerUnit + t.height / 2f);
        // A point on or beyond the edge reads the nearest border pixel instead of failing, so a
        // wrong coordinate can go unnoticed.
        return t.GetPixel32(Math.Clamp(px, 0, t.width - 1), Math.Clamp(py, 0, t.height - 1));
    }

    /// <summary>
    /// Plain mean of the three channels, from 0 to 255. Alpha plays no part, so a low value alone
    /// does not show that a pixel is opaque.
    /// </summary>
    static float Brightness(Color32 c) => (c.r + c.g + c.b) / 3f;

    /// <summary>
    /// Name, width and height in world units. The names have to match those in Named: an unknown
    /// one falls through to the plain sprite and is measured as that.
    /// </summary>
    public static TheoryData<string, float, float> Sizes => new()
    {
        { "monastery", 7f, 5.6f }, { "doorClosed", 0.9f, 1.2f }, { "doorOpen", 0.9f, 1.2f }, { "doorFrame", 0.9f, 1.2f },
        { "cellLight", 1.3f, 1.4f }, { "landscape", 32f, 10f }, { "daySky", 36f, 14f }, { "nightSky", 36f, 14f },
        { "nightShade", 36f, 14f }, { "sun", 1.6f, 1.6f }, { "tower", 2.8f, 9f }, { "finalTower", 2.8f, 9f },
        { "bell", 1.1f, 1.2f }, { "finalBell", 1.1f, 1.2f }, { "wheel", 1.5f, 1.5f }, { "rope", 0.09f, 5.6f },
        { "ghost", DwalmVusk.Size, DwalmVusk.Size }, { "word", 8f, DwalmTitleLines.WordHeight }, { "version", 6f, DwalmTitleLines.VersionHeight },
        { "plain", 1f, 1f },
    };

    /// <summary>
    /// The last arm serves "plain" as well as any name not listed.
    /// </summary>
    static Sprite Named(string name) => name switch
    {
        "monastery" => ZektArt.DwalmMonastery(),
        "doorClosed" => ZektArt.DwalmDoorClosed(),
        "doorOpen" => ZektArt.DwalmDoorOpen(),
        "doorFrame" => ZektArt.DwalmDoorFrame(),
        "cellLight" => ZektArt.DwalmCellLight(),
        "landscape" => ZektArt.DwalmLandscape(),
        "daySky" => ZektArt.DwalmDaySky(),
        "nightSky" => ZektArt.DwalmNightSky(),
        "nightShade" => ZektArt.DwalmNightShade(),
        "sun" => ZektArt.DwalmSun(),
        "tower" => ZektArt.DwalmTower(3, 5),
        "finalTower" => ZektArt.DwalmFinalTower(),
        "bell" => ZektArt.DwalmBell(1, 4),
        "finalBell" => ZektArt.DwalmFinalBell(),
        "wheel" => ZektArt.DwalmWheel(),
        "rope" => ZektArt.DwalmRope(),
        "ghost" => ZektArt.DwalmGhost(),
        "word" => ZektArt.DwalmTitleLine(2, true),
        "version" => ZektArt.DwalmTitleLine(3, false),
        _ => ZektArt.DwalmPlain(),
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_sprite_has_its_world_size(string name, float width, float height)
    {
        Bounds bounds = Named(name).bounds;
        // The tolerance leaves room for sizes that do not come out as whole pixels.
        Assert.Equal(width, bounds.size.x, 0.01f);
        Assert.Equal(height, bounds.size.y, 0.01f);
        // Centred left to right, as At assumes. The vertical centre is not checked here.
        Assert.Equal(0f, bounds.center.x, 0.001f);
    }

    [Fact]
    public void Every_look_of_Vusk_has_his_frames_of_one_size_and_the_title_box_matches_the_others()
    {
        // Looks are numbered from 1, unlike tower groups and bells, which start at 0.
        for (int v = 1; v <= DwalmVusk.Looks; v++)
            foreach ((Sprite[] frames, int count) in new[] { (ZektArt.DwalmVuskWalk(v), 4), (ZektArt.DwalmVuskReturn(v), 4), (ZektArt.DwalmVuskTriumph(v), 2), (ZektArt.DwalmVuskRope(v), 2) })
            {
                Assert.Equal(count, frames.Length);
                Assert.All(frames, f => Assert.Equal(DwalmVusk.Size, f.bounds.size.y, 0.01f));
                // No two frames of a movement may share a texture.
                Assert.Equal(frames.Length, frames.Select(f => f.texture).Distinct().Count());
            }
        Assert.Equal(ZektArt.Title().bounds.size, ZektArt.DwalmTitle().bounds.size);
        // The flag may change how a title line looks but not its box, so one version can take the
        // other's place.
        Assert.Equal(ZektArt.DwalmTitleLine(0, false).bounds.size, ZektArt.DwalmTitleLine(0, true).bounds.size);
    }

    [Fact]
    public void Skies_and_the_plain_are_opaque_and_the_night_shade_is_one_translucent_blue()
    {
        foreach (Sprite sky in new[] { ZektArt.DwalmDaySky(), ZektArt.DwalmNightSky(), ZektArt.DwalmPlain() })
            Assert.All(sky.texture.pixelBuffer, c => Assert.Equal(255, c.a));
        Color32[] shade = ZektArt.DwalmNightShade().texture.pixelBuffer;
        // Colours are compared by value, so a single distinct one means the whole image is uniform
        // and its first pixel speaks for all.
        Assert.Single(shade.Distinct());
        Assert.InRange(shade[0].a, 130, 150);
        Assert.True(shade[0].b > shade[0].r);
        Assert.Equal(255, At(ZektArt.DwalmSun(), 0, 0).a);
    }

    [Fact]
    public void The_windows_lie_inside_the_monastery_row_by_row_from_the_bottom_without_overlapping_and_the_lit_pane_covers_one()
    {
        IReadOnlyList<Vector2> spots = ZektArt.DwalmWindowSpots();
        Assert.Equal(24, spots.Count);
        for (int i = 0; i < spots.Count; i++)
        {
            // The monastery is 7 by 5.6 units round its centre, so its edges are at 3.5 and 2.8
            // either way. A window's centre must stay a full window width or height inside them.
            Assert.InRange(spots[i].x, -3.5f + DwalmMonasteryArt.WindowWidth, 3.5f - DwalmMonasteryArt.WindowWidth);
            Assert.InRange(spots[i].y, -2.8f + DwalmMonasteryArt.WindowHeight, 2.8f - DwalmMonasteryArt.WindowHeight);
            // Windows of one row share a height, so equal values are allowed; only a step
            // downwards breaks the order.
            if (i > 0) Assert.True(spots[i].y >= spots[i - 1].y, $"window {i} is below window {i - 1}");
            // Two windows overlap only if they are close in both directions, so being far enough
            // apart in one is enough. Running j up to i tests each pair once.
            for (int j = 0; j < i; j++)
                Assert.True(Math.Abs(spots[i].x - spots[j].x) > DwalmMonasteryArt.WindowWidth || Math.Abs(spots[i].y - spots[j].y) > DwalmMonasteryArt.WindowHeight,
                    $"windows {i} and {j} overlap");
        }
        Sprite monastery = ZektArt.DwalmMonastery(), light = ZektArt.DwalmWindowLight();
        // Inside the opening, away from the leading and the arch's corners: dark on the wall, lit and opaque in the pane.
        var inside = new[] { new Vector2(-0.09f, -0.12f), new Vector2(0.09f, 0.12f), new Vector2(-0.09f, 0.12f) };
        // The offsets are added to a window's centre on the wall. In the pane below they are used
        // as they are, because its own centre is the origin.
        foreach (Vector2 spot in spots)
            foreach (Vector2 d in inside)
                Assert.True(Brightness(At(monastery, spot.x + d.x, spot.y + d.y)) < 90, $"the window at {spot} is not dark");
        foreach (Vector2 d in inside)
        {
            Color32 lit = At(light, d.x, d.y);
            Assert.True(lit.a == 255 && lit.r > 220, $"the pane at {d} is {lit}");
        }
    }

    [Fact]
    public void The_doorway_and_cell_are_where_the_scene_puts_their_sprites()
    {
        Sprite monastery = ZektArt.DwalmMonastery();
        Assert.True(Brightness(At(monastery, 2.6f, -2.3f)) < 40, "the door's opening is dark");
        // The frame's middle is clear, so what stands behind it shows through.
        Assert.Equal(0, At(ZektArt.DwalmDoorFrame(), 0, -0.1f).a);
        Assert.True(At(ZektArt.DwalmDoorFrame(), -0.4f, -0.4f).a == 255, "the frame surrounds the doorway");
        Assert.Equal(255, At(ZektArt.DwalmDoorClosed(), 0, 0).a);
        Assert.True(At(ZektArt.DwalmCellLight(), 0, 0).a > 60, "the cell light covers the cell");
        Assert.True(Brightness(At(monastery, -2.53f, -2.2f)) < 120, "the cell is dim");
        // The wall is solid at the foot, while the upper left corner of the image, checked next,
        // is empty.
        Assert.Equal(255, At(monastery, 0, -2.75f).a);
        Assert.Equal(0, At(monastery, -3.45f, 2.7f).a);
    }

    [Fact]
    public void The_mountain_ridge_stands_where_the_sun_rises_and_the_land_left_of_the_tower_stays_low()
    {
        Sprite land = ZektArt.DwalmLandscape();
        // Together with the next line this pins the ridge's top at x 4 to somewhere between 3.1
        // and 3.75.
        Assert.Equal(255, At(land, 4f, 3.1f).a);
        Assert.Equal(0, At(land, 4f, 3.75f).a);
        // The landscape is 32 units wide, so this starts just inside its left edge at -16 and
        // samples every quarter unit.
        for (float x = -15.9f; x < -3f; x += 0.25f)
            Assert.True(At(land, x, -1.5f).a == 0, $"the land at x {x} reaches above y -1.5");
        Vector2 town = ZektArt.DwalmTownSpot();
        Assert.InRange(town.x, 4f, 7f);
        // There must be solid land a little below the town's spot, or the town would float.
        Assert.Equal(255, At(land, town.x, town.y - 0.3f).a);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    [InlineData(-1, -1)]
    public void Every_tower_has_its_belfry_open_round_the_pivot_and_its_archway_open_behind_the_rope(int group, int index)
    {
        // A negative group stands for the final tower, and the index is then ignored.
        Sprite tower = group < 0 ? ZektArt.DwalmFinalTower() : ZektArt.DwalmTower(group, index);
        // World points less the tower's centre at (2.3, -0.05).
        Assert.True(Brightness(At(tower, 0.5f, 2.65f - 0.5f)) < 60, "the belfry is open beside the bell");
        // World (1.6, -3.6) less the centre (2.3, -0.05) is (-0.7, -3.55) on the sprite.
        Assert.True(Brightness(At(tower, 1.6f - 2.3f, -3.6f + 0.05f)) < 80, "the archway is open behind the rope");
        // The sprite is 2.8 by 9, so this is close to its lower right corner and the next point
        // close to the upper right: solid at the foot, clear beside the top.
        Assert.Equal(255, At(tower, 1.2f, -4.45f).a);
        Assert.Equal(0, At(tower, 1.38f, 4.45f).a);
    }

    /// <summary>
    /// Compares each pair once and needs more than a fiftieth of the pixels to differ by over 60,
    /// summed over the four channels. The images should be equal in size, because Zip stops at the
    /// end of the shorter one.
    /// </summary>
    static void AllDiffer(IReadOnlyList<Sprite> sprites, string what)
    {
        Color32[][] images = sprites.Select(s => s.texture.pixelBuffer).ToArray();
        for (int i = 0; i < images.Length; i++)
            for (int j = i + 1; j < images.Length; j++)
            {
                int differing = images[i].Zip(images[j]).Count(c => Math.Abs(c.First.r - c.Second.r) + Math.Abs(c.First.g - c.Second.g) + Math.Abs(c.First.b - c.Second.b) + Math.Abs(c.First.a - c.Second.a) > 60);
                Assert.True(differing > images[i].Length / 50, $"{what} {i} and {j} differ in only {differing} pixels");
            }
    }

    [Fact]
    public void The_25_towers_and_the_25_bells_all_differ()
    {
        // Every group and index pair; the final tower and the final bell are added to their lists
        // separately.
        var groups = Enumerable.Range(0, DwalmTowerLook.Groups).SelectMany(g => Enumerable.Range(0, DwalmTowerLook.PerGroup).Select(i => (g, i))).ToList();
        AllDiffer(groups.Select(t => ZektArt.DwalmTower(t.g, t.i)).Append(ZektArt.DwalmFinalTower()).ToList(), "towers");
        AllDiffer(groups.Select(t => ZektArt.DwalmBell(t.g, t.i)).Append(ZektArt.DwalmFinalBell()).ToList(), "bells");
    }

    [Fact]
    public void Vusk_grips_the_rope_where_the_frames_say_and_stands_on_the_bottom_of_his_frame()
    {
        for (int v = 1; v <= DwalmVusk.Looks; v++)
        {
            // RopeHands is indexed by frame, so it needs an entry for each rope frame, given in
            // world units from the sprite's centre.
            Sprite[] rope = ZektArt.DwalmVuskRope(v);
            for (int f = 0; f < rope.Length; f++)
                Assert.True(At(rope[f], DwalmVusk.RopeHands[f].x, DwalmVusk.RopeHands[f].y).a == 255, $"Vusk {v} has no hand on the rope in frame {f}");
            Sprite walk = ZektArt.DwalmVuskWalk(v)[1];
            // Range takes a start and a count, so x runs from -0.20 to 0.19. One opaque pixel
            // along that line near the lower edge is enough, wherever the foot happens to be.
            Assert.True(Enumerable.Range(-20, 40).Any(i => At(walk, i * 0.01f, -0.47f).a == 255), $"Vusk {v} does not reach the ground");
        }
    }

    [Fact]
    public void Drawing_again_gives_the_same_bytes()
    {
        // One sample of each kind is drawn twice and compared pixel by pixel; any randomness that
        // is not fixed by the arguments would show up here.
        Assert.Equal(DwalmTowers.Texture(2, 4).pixelBuffer, DwalmTowers.Texture(2, 4).pixelBuffer);
        Assert.Equal(DwalmVusk.Walk(3)[2].pixelBuffer, DwalmVusk.Walk(3)[2].pixelBuffer);
        Assert.Equal(DwalmLandscapeArt.Texture().pixelBuffer, DwalmLandscapeArt.Texture().pixelBuffer);
        Assert.Equal(DwalmSky.Night().pixelBuffer, DwalmSky.Night().pixelBuffer);
    }

    [Fact]
    public void Asking_for_a_tower_bell_Vusk_or_line_that_does_not_exist_fails()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ZektArt.DwalmTower(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ZektArt.DwalmBell(0, 6));
        Assert.Throws<ArgumentOutOfRangeException>(() => ZektArt.DwalmVuskWalk(5));
        Assert.Throws<ArgumentOutOfRangeException>(() => ZektArt.DwalmTitleLine(4, false));
    }
}
