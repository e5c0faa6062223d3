using System.Threading.Tasks;

namespace Zekt.Games.Content.Art;

/// <summary>A background painted on a worker: the texture, with its mip levels made, and the lines its painting logged.</summary>
public sealed record PaintedBackground(Texture2D texture, IReadOnlyList<(LogLevel level, string line)> log)
{
    /// <summary>Writes the painting's lines into the log of the current context, as if it had painted there.</summary>
    public void PassOnLog()
    {
        foreach (var (level, line) in log) EngineContext.Current.log.Write(level, line);
    }
}

/// <summary>
/// The procedural backgrounds of TRUVIK: plasma fields on Perlin noise, sine and cosine patterns, and row
/// automata, each painting a 1024 × 1024 picture from a handful of draws of the shared random source. The
/// board, the outro and the credits all paint with these. Generators write every pixel; only the selections
/// (<see cref="createTexture"/>, <see cref="createOutroTexture"/>) upload.
/// </summary>
public static partial class TruvikBackgrounds
{
    public const int Size = 1024;

    /// <summary>A 1024 × 1024 texture with trilinear filtering and no mipmap chain, opaque black until painted.</summary>
    public static Texture2D NewTexture()
    {
        var texture = new Texture2D(Size, Size, false) { name = "TruvikBackground", filterMode = FilterMode.Trilinear };
        texture.pixelBuffer.AsSpan().Fill(new Color32(0, 0, 0, 255));
        return texture;
    }

    /// <summary>
    /// Paints with every generator once, in an engine context of its own, so their code is compiled before a
    /// scene paints within a frame; the scene loaders call it on their thread. Safe on any thread.
    /// </summary>
    public static void Prepare()
    {
        var context = new EngineContext();
        context.log.toConsole = false;
        using IDisposable current = context.MakeCurrent();
        Texture2D texture = NewTexture();
        foreach ((string _, Action<Texture2D> paint) in Generators) paint(texture);
    }

    /// <summary>The board's and the credits' pick: x = 210 r selects a generator, then the texture is uploaded once.</summary>
    public static void createTexture(Texture2D texture)
    {
        Select(210 * Random.value).Paint(texture);
        texture.Apply();
    }

    /// <summary>
    /// Starts painting a selection's pick (<see cref="createTexture"/> or <see cref="createOutroTexture"/>) into a new
    /// texture on a worker, its mip levels with it, so that no frame paints or averages a million pixels. The worker
    /// has an engine context of its own: its random source is seeded with one draw of the shared one, taken now on
    /// the calling thread, and the lines it logs are kept for the caller to pass on once it shows the picture.
    /// </summary>
    public static Task<PaintedBackground> PaintInBackground(Action<Texture2D> selection)
    {
        int seed = (int)(Random.value * 16777215f);
        return Task.Run(() =>
        {
            var context = new EngineContext();
            context.log.toConsole = false;
            var lines = new List<(LogLevel, string)>();
            context.log.lineWritten += (level, line) => lines.Add((level, line));
            context.random.InitState(seed);
            using IDisposable current = context.MakeCurrent();
            Texture2D texture = NewTexture();
            selection(texture);
            texture.PrepareMipmaps();
            return new PaintedBackground(texture, lines);
        });
    }

    /// <summary>The outro's pick: x = 900 r, nine equal chances, none of the automata with rules; then one upload.</summary>
    public static void createOutroTexture(Texture2D texture)
    {
        SelectOutro(900 * Random.value).Paint(texture);
        texture.Apply();
    }

    /// <summary>One row of a selection table: the generator, the rule and first line it is given, the log line before it.</summary>
    internal readonly record struct BackgroundChoice(string generator, Rules rule = default, bool firstLineRandom = false, string? logLine = null)
    {
        public void Paint(Texture2D texture)
        {
            if (logLine != null) Debug.Log(logLine);
            switch (generator)
            {
                case nameof(doCollidingPlasmaRule): doCollidingPlasmaRule(texture, firstLineRandom, rule); break;
                case nameof(sinCosBW4): sinCosBW4(texture, rule, firstLineRandom); break;
                default:
                    string name = generator;
                    Generators.First(g => g.name == name).paint(texture);
                    break;
            }
        }
    }

    static readonly Rules alternate = new(1, 0, 1, 0, 1);

    static readonly (float above, BackgroundChoice choice)[] boardTable =
    {
        (200, new(nameof(doCollidingPlasma2))),
        (175, new(nameof(doCollidingPlasma))),
        (150, new(nameof(doPlasma))),
        (125, new(nameof(doCollidingPlasmaRule), alternate)),
        (100, new(nameof(doCollidingPlasmaBW))),
        (90, new(nameof(sinCos1))),
        (80, new(nameof(sinCos2))),
        (70, new(nameof(sinCos3))),
        (60, new(nameof(sinCosBW))),
        (50, new(nameof(doCollidingPlasmaRule), new Rules(1, 1, 1, 0, 1), logLine: "A")),
        (40, new(nameof(sinCosBW3))),
        (30, new(nameof(sinCosBW4), new Rules(1, 1, 0, 0, 1), firstLineRandom: true, logLine: "B")),
        (20, new(nameof(doCollidingPlasmaRule), alternate, logLine: "C")),
        (10, new(nameof(doCollidingPlasmaRule), new Rules(1, 1, 0, 1, 0), logLine: "D")),
        (float.NegativeInfinity, new(nameof(doCollidingPlasmaRule), alternate, logLine: "E")),
    };

    static readonly (float above, BackgroundChoice choice)[] outroTable =
    {
        (800, new(nameof(doCollidingPlasma2))),
        (700, new(nameof(doCollidingPlasma))),
        (600, new(nameof(doPlasma))),
        (500, new(nameof(doCollidingPlasmaBW))),
        (400, new(nameof(sinCos1))),
        (300, new(nameof(sinCos2))),
        (200, new(nameof(sinCos3))),
        (100, new(nameof(sinCosBW))),
        (float.NegativeInfinity, new(nameof(sinCosBW3))),
    };

    static BackgroundChoice First((float above, BackgroundChoice choice)[] table, float x) => table.First(row => x > row.above).choice;

    /// <summary>The board's and credits' row for x in [0, 210].</summary>
    internal static BackgroundChoice Select(float x) => First(boardTable, x);

    /// <summary>The outro's row for x in [0, 900].</summary>
    internal static BackgroundChoice SelectOutro(float x) => First(outroTable, x);

    /// <summary>Every generator by its name, for the art export; those taking rules get the ones the board gives them.</summary>
    public static IReadOnlyList<(string name, Action<Texture2D> paint)> Generators { get; } = new (string, Action<Texture2D>)[]
    {
        (nameof(doPlasma), doPlasma),
        (nameof(doCollidingPlasma), doCollidingPlasma),
        (nameof(doCollidingPlasma2), doCollidingPlasma2),
        (nameof(doCollidingPlasmaBW), doCollidingPlasmaBW),
        (nameof(doCollidingPlasmaRule), texture => doCollidingPlasmaRule(texture, false, alternate)),
        (nameof(sinCos1), sinCos1),
        (nameof(sinCos2), sinCos2),
        (nameof(sinCos3), sinCos3),
        (nameof(sinCosBW), sinCosBW),
        (nameof(sinCosBW3), sinCosBW3),
        (nameof(sinCosBW4), texture => sinCosBW4(texture, new Rules(1, 1, 0, 0, 1), true)),
        (nameof(doRandomBW4), doRandomBW4),
        (nameof(doRandomBWBlend), doRandomBWBlend),
        (nameof(rulesBWBlended), texture => rulesBWBlended(texture, alternate, new Rules(1, 1, 0, 1, 0), false)),
    };
}
