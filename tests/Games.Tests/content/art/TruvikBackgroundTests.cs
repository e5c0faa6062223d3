/*
 * Compares the fast background painters with a plain reference form, and pins down their rules,
 * tone step, channel rounding, selection tables, log lines and use of random draws. Most pictures
 * come from Paint, which seeds the fixture's random source and runs one generator on a new
 * texture, so two calls with one seed can be compared pixel by pixel. SeedWhere finds a seed whose
 * first draws meet a condition, which lets a test steer a painter into one branch. A GameFixture
 * has to exist before painting, as it holds the random source and the log that the assertions
 * read.
 */
using System.Threading.Tasks;
using System.Runtime.Intrinsics;
using Zekt.Bench;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Tests.Content.Art;

public class TruvikBackgroundTests
{
    const int Size = TruvikBackgrounds.Size;
    /// <summary>
    /// In the automaton pictures black is a live cell and white a dead one; the tests read states
    /// back from the pixels that way.
    /// </summary>
    static readonly Color32 black = new(0, 0, 0, 255), white = new(255, 255, 255, 255);

    /// <summary>
    /// Seeding happens here, right before the generator runs, so draws made earlier in a test
    /// cannot change the picture.
    /// </summary>
    static Color32[] Paint(GameFixture f, int seed, Action<Texture2D> generator)
    {
        f.context.random.InitState(seed);
        Texture2D texture = TruvikBackgrounds.NewTexture();
        generator(texture);
        return texture.pixelBuffer;
    }

    /// <summary>
    /// Pixels lie row by row: (3, 2) is index 2 * Size + 3. An x outside 0 to Size - 1 lands in a
    /// neighbouring row instead of failing, so callers check it first.
    /// </summary>
    static Color32 At(Color32[] pixels, int x, int y) => pixels[y * Size + x];

    /// <summary>
    /// The condition sees the draws in the order a painter would take them, d[0] being the first
    /// after seeding. A change in a painter's draw order therefore breaks the conditions written
    /// against it.
    /// </summary>
    static int SeedWhere(int draws, Func<float[], bool> test) => TruvikBackgroundsReference.SeedWhere(draws, test);

    static void AssertClose(Color32[] expected, Color32[] actual, int tolerance)
    {
        for (int i = 0; i < expected.Length; i++)
        {
            Color32 e = expected[i], a = actual[i];
            // Byte channels are subtracted as int, so 3 - 5 is -2 and counts as 2 steps. The
            // tolerance covers colour only; alpha must match exactly.
            if (Math.Abs(e.r - a.r) > tolerance || Math.Abs(e.g - a.g) > tolerance || Math.Abs(e.b - a.b) > tolerance || e.a != a.a)
                Assert.Fail($"pixel ({i % Size}, {i / Size}) is {a}, the plain form gives {e}");
        }
    }

    /// <summary>
    /// Single throws when a name is missing or listed twice, so a misspelt name in the test data
    /// fails instead of passing unnoticed.
    /// </summary>
    static Action<Texture2D> Fast(string name) => TruvikBackgrounds.Generators.Single(g => g.name == name).paint;
    static Action<Texture2D> Plain(string name) => TruvikBackgroundsReference.For(name);

    // The automata are integer work: their pictures match the plain form exactly.
    [Theory]
    [InlineData("sinCosBW3", 1)]
    [InlineData("sinCosBW4", 1)]
    [InlineData("sinCosBW4", 2)]
    [InlineData("doRandomBW4", 3)]
    [InlineData("doRandomBWBlend", 4)]
    [InlineData("doRandomBWBlend", 5)]
    [InlineData("rulesBWBlended", 6)]
    public void Automata_match_the_plain_form_exactly(string generator, int seed)
    {
        // One fixture serves both paints because Paint seeds again before each of them.
        using var f = new GameFixture();
        Assert.Equal(Paint(f, seed, Plain(generator)), Paint(f, seed, Fast(generator)));
    }

    // The fast form takes sines and cosines eight at a time, which can differ from the one-at-a-time ones in
    // the last bit; the noise, the warps and everything else are the same float operations. So channels may
    // differ by one step of 255, never more.
    [Theory]
    [InlineData("doPlasma", 1)]
    [InlineData("doPlasma", 7)]
    [InlineData("doCollidingPlasma", 2)]
    [InlineData("doCollidingPlasma2", 3)]
    [InlineData("doCollidingPlasmaBW", 4)]
    [InlineData("doCollidingPlasmaRule", 5)]
    [InlineData("sinCos1", 6)]
    [InlineData("sinCos2", 7)]
    [InlineData("sinCos3", 8)]
    [InlineData("sinCosBW", 9)]
    public void Plasmas_and_sine_patterns_match_the_plain_form_within_one_step(string generator, int seed)
    {
        using var f = new GameFixture();
        AssertClose(Paint(f, seed, Plain(generator)), Paint(f, seed, Fast(generator)), 1);
    }

    // The heaviest colour row (choice in (12, 14], with its z drawn per pixel) and a tone mode drawn per pixel.
    [Fact]
    public void Per_pixel_draws_match_the_plain_form_and_do_not_depend_on_the_threads()
    {
        // The second draw times 20 picks the colour row, so 0.65 gives 13 and falls inside (12,
        // 14]; the third draw must exceed 0.5 to reach the per-pixel tone mode.
        int seed = SeedWhere(4, d => 20 * d[1] is > 12 and <= 14 && d[2] > 0.5f);
        using var f = new GameFixture();
        Color32[] parallel = Paint(f, seed, TruvikBackgrounds.doPlasma);
        Color32[] sequential;
        // The flag is static and outlives this test, so the finally block resets it even when
        // painting throws; otherwise later tests would paint sequentially too.
        BackgroundRows.sequential = true;
        try { sequential = Paint(f, seed, TruvikBackgrounds.doPlasma); }
        finally { BackgroundRows.sequential = false; }
        Assert.Equal(sequential, parallel);
        AssertClose(Paint(f, seed, TruvikBackgroundsReference.doPlasma), parallel, 1);
        // Guards against a comparison that passes because the pictures are equal but flat.
        Assert.True(parallel.Distinct().Count() > 1000, "a plasma has many colours");
    }

    [Fact]
    public void sinCosBW3_is_the_same_every_time_and_its_first_row_alternates_black_and_white()
    {
        // Seeds 1 and 2 must give the same picture, which shows that the generator does not depend
        // on the draws. Each paint also adds its own log line.
        using var f = new GameFixture();
        Color32[] first = Paint(f, 1, TruvikBackgrounds.sinCosBW3);
        Assert.Equal(first, Paint(f, 2, TruvikBackgrounds.sinCosBW3));
        for (int x = 0; x < Size; x++) Assert.Equal(x % 2 == 0 ? black : white, At(first, x, 0));
        Assert.Equal(new[] { "sinCosBW3", "sinCosBW3" }, f.log);
    }

    /// <summary>
    /// Column 0 has only two cells above it, at x 0 and 1, and must be live exactly when both are
    /// dead. The flag states whether the case of two live cells should turn up in the picture, so a
    /// caller knows if that case was really exercised.
    /// </summary>
    static void AssertColumn0LivesOnlyOverTwoDeadCells(Color32[] pixels, bool countOf2Happens)
    {
        int countsOf2 = 0;
        // Starts at row 1, since row 0 is the given first line and has no row above it to follow
        // from.
        for (int y = 1; y < Size; y++)
        {
            bool leftLive = At(pixels, 0, y - 1) == black, nextLive = At(pixels, 1, y - 1) == black;
            Assert.Equal(!leftLive && !nextLive, At(pixels, 0, y) == black);
            if (leftLive && nextLive) countsOf2++;
        }
        Assert.Equal(countOf2Happens, countsOf2 > 0);
    }

    [Fact]
    public void sinCosBW3_column_0_is_black_only_over_two_white_cells()
    {
        using var f = new GameFixture();
        AssertColumn0LivesOnlyOverTwoDeadCells(Paint(f, 1, TruvikBackgrounds.sinCosBW3), false);
        // From the quiet first line a count of 2 never reaches column 0; a random first line shows that the
        // column keeps its own test there (white) where the even-count rule of the other columns gives black.
        Texture2D texture = TruvikBackgrounds.NewTexture();
        // The two rules part at a count of 2, where the first gives 1 and the second 0. Column 0
        // has to follow the second, so two live cells above it give white there.
        using (RowAutomaton automaton = RowAutomaton.Start(new Rules(1, 0, 1, 0, 1), new Rules(1, 0, 0, 0, 0), true)) automaton.BuildAndPaint(texture);
        AssertColumn0LivesOnlyOverTwoDeadCells(texture.pixelBuffer, true);
    }

    [Theory]
    [InlineData(1, 0, 1, 0, 1)]
    [InlineData(1, 1, 1, 0, 1)]
    [InlineData(1, 1, 0, 0, 1)]
    [InlineData(1, 1, 0, 1, 0)]
    public void A_rule_living_on_a_count_of_0_starts_a_quiet_first_line_with_a_live_cell_in_column_0(int zero, int one, int two, int three, int four)
    {
        // The four rules share a 1 for a count of 0, so cell (0, 0) turns live though nothing
        // around it is. The later rows must then hold a live cell as well.
        using var f = new GameFixture();
        var rule = new Rules(zero, one, two, three, four);
        Color32[] pixels = Paint(f, 1, t => TruvikBackgrounds.sinCosBW4(t, rule, false));
        Assert.Equal(black, At(pixels, 0, 0));
        Assert.Contains(pixels.Skip(Size), p => p == black);
        Assert.Equal("sinCosBW4 with rules " + rule.Text, f.log.Single());
    }

    [Fact]
    public void The_darkening_of_doCollidingPlasmaRule_follows_the_count_not_the_new_state()
    {
        // Three pictures from one seed are set against each other: the cell states give each
        // pixel's count, the plasma gives its green before darkening, and the rule picture must
        // show that green reduced by the share for the count.
        var rule = new Rules(1, 1, 0, 1, 0);
        using var f = new GameFixture();
        // With a quiet first line the rule picture draws the same numbers as the plain warped plasma.
        Color32[] darkened = Paint(f, 11, t => TruvikBackgrounds.doCollidingPlasmaRule(t, false, rule));
        Color32[] plasma = Paint(f, 11, TruvikBackgrounds.doCollidingPlasma2);
        Color32[] states = Paint(f, 11, t => TruvikBackgrounds.sinCosBW4(t, rule, false));
        // Indexed by the live count. A count of 1 takes 0.6 away, so a green of 200 has to come
        // out as 80, give or take one step.
        float[] share = { 0.2f, 0.6f, 0.4f, 0.4f, 0.2f };
        // Cells beyond the left, right and top edges count as dead. The check on x is needed
        // because At would otherwise read a pixel of another row.
        int Live(int x, int y) => x < 0 || x >= Size || y < 0 ? 0 : At(states, x, y) == black ? 1 : 0;
        var seen = new HashSet<int>();
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // The count takes the left neighbour in the same row and the three cells above, so
                // it runs from 0 to 4 and fits the table of shares.
                int w = Live(x - 1, y) + Live(x - 1, y - 1) + Live(x, y - 1) + Live(x + 1, y - 1);
                byte before = At(plasma, x, y).g;
                // A stored 0 or 255 may have been clamped from a value outside the range, so the
                // darkened value cannot be worked out from it.
                if (before is 0 or 255) continue;
                Assert.InRange(At(darkened, x, y).g, before * (1 - share[w]) - 1, before * (1 - share[w]) + 1);
                seen.Add(w);
            }
        // Under this rule counts 0, 1 and 3 all make a live cell, yet take 0.2, 0.6 and 0.4.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, seen.Order());
    }

    /// <summary>
    /// The rows sit on both sides of each border. At m 0.5 the colour stays and at 0.5001 the same
    /// colour turns black; three equal channels of 0.4 stay as they are at 1 and turn white at
    /// 1.0001.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float> ToneCases => new()
    {
        // m, R, G, B in; the channels out
        { 0.5f, 0.9f, 0.2f, 0.1f, 0.9f, 0.2f, 0.1f },
        { 0.2f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f },
        { 0.5001f, 0.9f, 0.2f, 0.1f, 0f, 0f, 0f },
        { 1f, 0.9f, 0.2f, 0.1f, 0f, 0f, 0f },
        { 1f, 0.2f, 0.9f, 0.3f, 0.3f, 0.3f, 0.3f },
        { 1f, 0.2f, 0.3f, 0.9f, 0.3f, 0.3f, 0.3f },
        { 1f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f },
        { 1.0001f, 0.4f, 0.4f, 0.4f, 1f, 1f, 1f },
        { 2f, 0.9f, 0.2f, 0.1f, 0f, 0f, 0f },
        { 2f, 0.2f, 0.9f, 0.3f, 0.3f, 0.3f, 0.3f },
        { 2f, 0.2f, 0.3f, 0.9f, 0.3f, 0.3f, 0.3f },
        { 1.5f, 0.5f, 0.5f, 0.2f, 0.2f, 0.2f, 0.2f },
        { 1.5f, -0.4f, -0.4f, -0.4f, 1f, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(ToneCases))]
    public void The_tone_step_keeps_the_colour_up_to_one_half_and_gives_white_for_equal_channels_only_above_1(float m, float r, float g, float b, float r2, float g2, float b2)
    {
        // Every lane gets the same input, so lane 0 stands for all of them. Tone works in place
        // through the refs, which then hold the results.
        Vector256<float> vr = Vector256.Create(r), vg = Vector256.Create(g), vb = Vector256.Create(b);
        PlasmaRows.Tone(Vector256.Create(m), ref vr, ref vg, ref vb);
        Assert.Equal((r2, g2, b2), (vr[0], vg[0], vb[0]));
    }

    /// <summary>
    /// The ninth draw is doubled to give m, so a draw of 0.2 gives 0.4, where the tone step by
    /// itself leaves colours alone. Grey pixels at such a seed show that this generator does not
    /// take that path.
    /// </summary>
    [Fact]
    public void doCollidingPlasmaBW_is_only_black_grey_and_white_even_when_its_mode_would_keep_the_colours()
    {
        // Its draws are px1, choice1, px2, choice2, py1, py2, ratio1, ratio2, then m.
        int seed = SeedWhere(9, d => 2 * d[8] <= 0.5f);
        using var f = new GameFixture();
        Assert.All(Paint(f, seed, TruvikBackgrounds.doCollidingPlasmaBW), p => Assert.True(p.r == p.g && p.g == p.b));
        Assert.Equal("doCollidingPlasmaBW", f.log.Single());
    }

    [Theory]
    [InlineData(1.7f, 255)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.2f, 51)]
    [InlineData(0f, 0)]
    [InlineData(-0.3f, 0)]
    [InlineData(-1e6f, 0)]
    public void Stored_channels_are_clamped_to_0_and_1_and_rounded_like_a_colour(float channel, int stored)
    {
        // Green and blue are fixed at 0.5 and 2, which must store as 128 and 255, while red takes
        // the tested value. All lanes are equal, so any index would do.
        uint word = BackgroundRows.Pack(Vector256.Create(channel), Vector256.Create(0.5f), Vector256.Create(2f))[3];
        // Shifts bind tighter than the bitwise or, so red fills the lowest byte, then green, blue
        // and an alpha of 255 at the top.
        Assert.Equal((uint)stored | 128u << 8 | 255u << 16 | 255u << 24, word);
        Color32 asColour = new Color(channel, 0.5f, 2f);
        Assert.Equal((uint)asColour.r | (uint)asColour.g << 8 | (uint)asColour.b << 16 | (uint)asColour.a << 24, word);
    }

    [Fact]
    public void A_period_drawn_as_exactly_0_is_taken_as_the_smallest_one()
    {
        Assert.Equal(ColourField.SmallestDraw, ColourField.Guarded(0f));
        Assert.Equal(0.25f, ColourField.Guarded(0.25f));
        // A seed whose first draw is exactly 0, which the assertion below confirms before the
        // picture is judged. Paint seeds again, so that check uses up none of the picture's draws.
        const int firstDrawZero = 50195639;
        using var f = new GameFixture();
        f.context.random.InitState(firstDrawZero);
        Assert.Equal(0f, Random.value);
        // sinCos1's red is cos(y / (30 a2) + x / (30 a1)) with a1 the first draw: unguarded it would be NaN, stored as 0.
        Color32[] pixels = Paint(f, firstDrawZero, TruvikBackgrounds.sinCos1);
        // Unguarded, the first row's red would be 0 throughout; more than 20 different values show
        // that the wave is really there.
        Assert.True(pixels.Take(Size).Select(p => p.r).Distinct().Count() > 20);
    }

    /// <summary>
    /// Each row's upper limit belongs to it: 200 is still doCollidingPlasma, while 200.01 is
    /// already doCollidingPlasma2. The values just above and on a border catch a comparison that is
    /// off by its equal sign.
    /// </summary>
    public static TheoryData<float, string, string, bool, string> BoardRows => new()
    {
        // x, generator, rule, first line random, log line
        { 210f, "doCollidingPlasma2", null, false, null },
        { 200.01f, "doCollidingPlasma2", null, false, null },
        { 200f, "doCollidingPlasma", null, false, null },
        { 175.5f, "doCollidingPlasma", null, false, null },
        { 175f, "doPlasma", null, false, null },
        { 130f, "doCollidingPlasmaRule", "1,0,1,0,1", false, null },
        { 125f, "doCollidingPlasmaBW", null, false, null },
        { 100.5f, "doCollidingPlasmaBW", null, false, null },
        { 100f, "sinCos1", null, false, null },
        { 85f, "sinCos2", null, false, null },
        { 75f, "sinCos3", null, false, null },
        { 65f, "sinCosBW", null, false, null },
        { 55f, "doCollidingPlasmaRule", "1,1,1,0,1", false, "A" },
        { 50f, "sinCosBW3", null, false, null },
        { 35f, "sinCosBW4", "1,1,0,0,1", true, "B" },
        { 25f, "doCollidingPlasmaRule", "1,0,1,0,1", false, "C" },
        { 15f, "doCollidingPlasmaRule", "1,1,0,1,0", false, "D" },
        { 10f, "doCollidingPlasmaRule", "1,0,1,0,1", false, "E" },
        { 0f, "doCollidingPlasmaRule", "1,0,1,0,1", false, "E" },
    };

    [Theory]
    [MemberData(nameof(BoardRows))]
    public void The_board_selection_maps_x_to_its_row(float x, string generator, string rule, bool firstLineRandom, string logLine)
    {
        // A null rule in the data stands for a choice without one, whose text reads as five zeros.
        TruvikBackgrounds.BackgroundChoice choice = TruvikBackgrounds.Select(x);
        Assert.Equal((generator, rule ?? "0,0,0,0,0", firstLineRandom, logLine), (choice.generator, choice.rule.Text, choice.firstLineRandom, choice.logLine));
    }

    /// <summary>
    /// Each row is 100 wide and owns its upper limit, so 800 goes to doCollidingPlasma and 100 to
    /// sinCosBW3. Comparing whole choices also requires rule, first line and log line to keep their
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData(900f, "doCollidingPlasma2")]
    [InlineData(800f, "doCollidingPlasma")]
    [InlineData(650f, "doPlasma")]
    [InlineData(550f, "doCollidingPlasmaBW")]
    [InlineData(450f, "sinCos1")]
    [InlineData(350f, "sinCos2")]
    [InlineData(250f, "sinCos3")]
    [InlineData(150f, "sinCosBW")]
    [InlineData(100f, "sinCosBW3")]
    [InlineData(0f, "sinCosBW3")]
    public void The_outro_selection_has_nine_equal_rows(float x, string generator) =>
        Assert.Equal(new TruvikBackgrounds.BackgroundChoice(generator), TruvikBackgrounds.SelectOutro(x));

    [Theory]
    [InlineData(50, 60, "A", "doCollidingPlasmaRule with rules 1,1,1,0,1", "doPlasma")]
    [InlineData(30, 40, "B", "sinCosBW4 with rules 1,1,0,0,1")]
    [InlineData(20, 30, "C", "doCollidingPlasmaRule with rules 1,0,1,0,1", "doPlasma")]
    [InlineData(10, 20, "D", "doCollidingPlasmaRule with rules 1,1,0,1,0", "doPlasma")]
    [InlineData(0, 10, "E", "doCollidingPlasmaRule with rules 1,0,1,0,1", "doPlasma")]
    [InlineData(125, 150, "doCollidingPlasmaRule with rules 1,0,1,0,1", "doPlasma")]
    [InlineData(60, 70, "sinCosBW")]
    [InlineData(175, 200, "doPlasma")]
    public void createTexture_logs_its_row_and_its_generator_and_uploads_once(int above, int upTo, params string[] log)
    {
        // The first draw times 210 is the x of the board selection: 0.25 gives 52.5 and lands in
        // row A. The lower limit is left out and the upper one included, as in the selection.
        int seed = SeedWhere(1, d => 210 * d[0] > above && 210 * d[0] <= upTo);
        using var f = new GameFixture();
        f.context.random.InitState(seed);
        Texture2D texture = TruvikBackgrounds.NewTexture();
        TruvikBackgrounds.createTexture(texture);
        // The order counts: the row's letter comes first, then the rule picture, then the doPlasma
        // line that follows it.
        Assert.Equal(log, f.log);
        Assert.Equal(1, texture.version);
    }

    [Fact]
    public void A_background_painted_on_a_worker_takes_one_shared_draw_and_is_the_picture_its_seed_gives()
    {
        (Color32[] pixels, string[] log, float next) PaintAway(int seed)
        {
            using var f = new GameFixture();
            f.context.random.InitState(seed);
            // Waits here until the picture is done, so the checks below and the next shared draw
            // come after all the painting.
            PaintedBackground painted = TruvikBackgrounds.PaintInBackground(TruvikBackgrounds.createTexture).GetAwaiter().GetResult();
            // The lines written while painting must not reach the scene's log; they come back with
            // the painted background instead.
            Assert.Empty(f.log);
            Assert.Equal(1, painted.texture.version);
            Assert.NotNull(painted.texture.mipChain);
            return (painted.texture.pixelBuffer, painted.log.Select(l => l.line).ToArray(), Random.value);
        }
        var first = PaintAway(11);
        var again = PaintAway(11);
        Assert.Equal(first.pixels, again.pixels);
        Assert.Equal(first.log, again.log);
        Assert.NotEmpty(first.log);
        using var plain = new GameFixture();
        plain.context.random.InitState(11);
        // Skips the one draw that painting may take from the shared source. The next value must
        // equal the one read after painting, so a painter taking none or two would fail.
        _ = Random.value;
        Assert.Equal(Random.value, first.next);
    }

    [Fact]
    public void createOutroTexture_paints_one_of_its_generators_and_uploads_once()
    {
        // A draw of 0.5 gives x 450, inside the row of sinCos1.
        int seed = SeedWhere(1, d => 900 * d[0] is > 400 and <= 500);
        using var f = new GameFixture();
        f.context.random.InitState(seed);
        Texture2D texture = TruvikBackgrounds.NewTexture();
        TruvikBackgrounds.createOutroTexture(texture);
        Assert.Equal("sinCos1", f.log.Single());
        Assert.Equal(1, texture.version);
    }

    [Fact]
    public void Every_generator_paints_every_pixel_opaque_and_leaves_the_upload_to_the_selection()
    {
        using var f = new GameFixture();
        // Alpha 0 marks pixels that were not painted, so a gap left by a generator fails the
        // opaque check.
        var clear = new Color32(1, 2, 3, 0);
        foreach ((string name, Action<Texture2D> paint) in TruvikBackgrounds.Generators)
        {
            Texture2D texture = TruvikBackgrounds.NewTexture();
            texture.pixelBuffer.AsSpan().Fill(clear);
            paint(texture);
            Assert.True(texture.pixelBuffer.All(p => p.a == 255), name);
            // The version stays 0 because the generators only fill the buffer; createTexture and
            // createOutroTexture raise it to 1, once for each picture.
            Assert.Equal(0, texture.version);
        }
        Assert.Equal(14, TruvikBackgrounds.Generators.Select(g => g.name).Distinct().Count());
        Texture2D made = TruvikBackgrounds.NewTexture();
        Assert.Equal((Size, Size, FilterMode.Trilinear, false), (made.width, made.height, made.filterMode, made.mipmaps));
        Assert.Throws<ArgumentException>(() => TruvikBackgrounds.doPlasma(new Texture2D(512, 512)));
    }

    [Fact]
    public void Rules_read_their_values_by_count_and_the_automaton_takes_only_0_and_1()
    {
        var rule = new Rules(1, 0, 1, 1, 0);
        // Counts outside 0 to 4 read as 0, tried here with 5 and -1.
        Assert.Equal(new[] { 1, 0, 1, 1, 0, 0, 0 }, new[] { 0, 1, 2, 3, 4, 5, -1 }.Select(rule.ValueFor));
        Assert.Equal("1,0,1,1,0", rule.Text);
        using var f = new GameFixture();
        Assert.Throws<ArgumentException>(() => TruvikBackgrounds.sinCosBW4(TruvikBackgrounds.NewTexture(), new Rules(1, 2, 0, 0, 1), false));
    }

    [Fact]
    public void doRandomBWBlend_makes_its_two_rules_from_ten_draws_in_order()
    {
        // A draw above 0.5 becomes 1 and any other 0. The first five values form the first rule
        // and the last five the second, each by rising count.
        int[] drawn = { 1, 0, 1, 1, 0, 0, 0, 0, 0, 1 };
        using var f = new GameFixture();
        f.context.random.InitState(SeedWhere(10, d => d.Select(v => v > 0.5f ? 1 : 0).SequenceEqual(drawn)));
        TruvikBackgrounds.doRandomBWBlend(TruvikBackgrounds.NewTexture());
        Assert.Equal("rulesBWBlended with rules 1,0,1,1,0 - 0,0,0,0,1", f.log.Single());
    }

    [Fact]
    public async Task Preparing_the_painters_on_a_loader_thread_leaves_the_scene_and_its_random_source_alone()
    {
        // The expected value is the first draw of seed 7, and seeding again puts the source back
        // before it. If Prepare took a draw from the scene, the last assertion would see the
        // second value.
        using var f = new GameFixture();
        f.context.random.InitState(7);
        float expected = Random.value;
        f.context.random.InitState(7);
        // The loader's thread sees the scene's context: the painters must draw from one of their own.
        await Task.Run(TruvikBackgrounds.Prepare);
        Assert.Empty(f.log);
        Assert.Equal(expected, Random.value);
    }
}
