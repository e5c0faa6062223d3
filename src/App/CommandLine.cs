/*
 * Turns the program's arguments into one options object, or throws an exception whose message is
 * written for the player. Parse walks the arguments once, and its local Value function takes the
 * argument after an option as that option's value. Integer, Positive, Png and Size convert and
 * range-check the text, so a bad value stops the program before a scene loads. Rules between
 * options are checked only after the loop, so the order of the arguments does not matter to them.
 */
using System.Globalization;
using System.IO;
using Zekt.Engine.RaylibHost;
using Zekt.Games.Tables;

namespace Zekt.App;

/// <summary>A command line that cannot be used: one line for the player, exit code 2.</summary>
public sealed class CommandLineException(string message) : Exception(message);

/// <summary>The options of the program, parsed from its arguments.</summary>
public sealed class CommandLine
{
    public const string DefaultScene = ZektTable.rootNameOfLevel;

    /// <summary>
    /// Any text is accepted here: parsing does not check that a scene of this name exists.
    /// </summary>
    public string scene = DefaultScene;
    public string dataDir;
    /// <summary>
    /// Null without --seed, because every int, 0 and negative ones included, is a valid seed.
    /// </summary>
    public int? seed;
    /// <summary>Quit after this many frames of the scene itself (frames of a loading message do not count); 0 runs until the window closes.</summary>
    public int frames;
    public string screenshot;
    public bool headless;
    public string logFile;
    public bool fullscreen;
    /// <summary>
    /// Both stay 0 without --size; the headless run then falls back to 1280 by 720.
    /// </summary>
    public int width, height;
    public bool mute;
    public bool verbose;
    public bool version;
    public bool help;
    /// <summary>Folder of the smoke run's screenshots, or null.</summary>
    public string smokeDir;
    /// <summary>Seconds each scene runs in the smoke run.</summary>
    public float smokeSeconds = 5f;
    /// <summary>Limits in milliseconds on the 99th percentile and the slowest of a scene's frames after its first playable one, or null.</summary>
    public float? smokeP99Ms, smokeMaxMs;
    /// <summary>Folders to write every generated image or sound into, then quit.</summary>
    public string exportArtDir, exportAudioDir;

    /// <summary>
    /// Defaults and limits are typed out in this text, so a change to DefaultScene, smokeSeconds,
    /// MaxSmokeSeconds or the cases in Parse has to be repeated here by hand.
    /// </summary>
    public const string Usage =
        """
        Usage: zekt [options]
          --scene NAME        start in this scene (default "MainBoard"; "Sandbox" is the engine test bench)
          --data-dir DIR      keep the save file and settings in DIR (also ZEKT_DATA_DIR)
          --seed N            seed the shared random source
          --frames N          quit after N frames of the scene (frames of a loading message do not count)
          --screenshot FILE   save the last frame drawn as a PNG
          --headless          run without a window (with --frames)
          --log FILE          also write the log to FILE
          --fullscreen        start in borderless full screen (F11 toggles)
          --size WxH          window size in pixels (default 1280x720, then the last size used)
          --mute              no music and no sound
          --verbose           show the window library's own log
          --smoke DIR         open every scene in turn, click into it, save a screenshot per scene in DIR
          --smoke-seconds S   how long each scene runs in the smoke run (default 5, at most 600)
          --smoke-p99-ms MS   fail a smoke scene whose 99th-percentile frame after its first takes longer
          --smoke-max-ms MS   fail a smoke scene whose slowest frame after its first takes longer
          --export-art DIR    write every generated picture and sprite (and a contact sheet) as PNG, then quit
          --export-audio DIR  write every generated sound and music track as WAV, then quit
          --version           print the version
          --help              print this help
        """;

    /// <summary>
    /// Stops at the first argument it cannot use, even when --help is also given. Names must match
    /// exactly, in lower case, with the value as a separate argument: "--seed=5" is an unknown
    /// option. When an option is repeated, the last value wins.
    /// </summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves the loop's own index on, so the value is not read again as an option. A
            // following "--" argument counts as a missing value: "--scene --mute" fails instead of
            // opening a scene called "--mute". A single dash passes, which lets "--seed -5" work.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new CommandLineException($"Option {arg} needs a value.");
                return args[++i];
            }
            switch (arg)
            {
                case "--scene": c.scene = Value(); break;
                case "--data-dir": c.dataDir = Value(); break;
                // With int.MinValue as the minimum no whole number is too small, and the error
                // message leaves out the range.
                case "--seed": c.seed = Integer(arg, Value(), int.MinValue); break;
                // The minimum of 1 keeps 0 free to mean that no frame count was given, which the
                // headless check below relies on.
                case "--frames": c.frames = Integer(arg, Value(), 1); break;
                case "--screenshot": c.screenshot = Png(Value()); break;
                case "--headless": c.headless = true; break;
                case "--log": c.logFile = Value(); break;
                case "--fullscreen": c.fullscreen = true; break;
                case "--size": (c.width, c.height) = Size(Value()); break;
                case "--mute": c.mute = true; break;
                case "--verbose": c.verbose = true; break;
                case "--smoke": c.smokeDir = Value(); break;
                case "--smoke-seconds": c.smokeSeconds = Positive(arg, Value(), "seconds", MaxSmokeSeconds); break;
                case "--smoke-p99-ms": c.smokeP99Ms = Positive(arg, Value(), "milliseconds", MaxFrameMs); break;
                case "--smoke-max-ms": c.smokeMaxMs = Positive(arg, Value(), "milliseconds", MaxFrameMs); break;
                case "--export-art": c.exportArtDir = Value(); break;
                case "--export-audio": c.exportAudioDir = Value(); break;
                case "--version": c.version = true; break;
                case "--help" or "-h": c.help = true; break;
                default: throw new CommandLineException($"Unknown option \"{arg}\" (try --help).");
            }
        }
        // Help and version end the program before a run starts, so they are let through even with
        // a combination that could not run.
        if (!c.headless || c.help || c.version) return c;
        if (c.screenshot != null) throw new CommandLineException("--screenshot needs a window; drop --headless.");
        if (c.smokeDir != null) throw new CommandLineException("--smoke needs a window; drop --headless.");
        // Without a window nothing can close the run, and its frames do not wait for a clock.
        if (c.frames == 0) throw new CommandLineException("--headless needs --frames N to know when to stop.");
        return c;
    }

    /// <summary>
    /// Only digits with an optional leading sign pass, whatever the system's language: "1,000",
    /// "5.0" and " 5" are refused. A number too large for an int fails in the same way as text that
    /// is no number.
    /// </summary>
    static int Integer(string option, string text, int min)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < min)
            throw new CommandLineException(min > 0 ? $"Option {option} needs a whole number from {min} to {int.MaxValue}, not \"{text}\"."
                : $"Option {option} needs a whole number, not \"{text}\".");
        return n;
    }

    /// <summary>Longest smoke run of one scene: a typing slip like 1e30 would otherwise never end.</summary>
    public const float MaxSmokeSeconds = 600;

    /// <summary>Largest frame-time limit: a frame of a minute is a hang, not a slow frame.</summary>
    public const float MaxFrameMs = 60_000;

    static float Positive(string option, string text, string unit, float max)
    {
        // Written as !(s > 0) so that NaN, for which every comparison is false, is refused too;
        // infinity fails against max. Exponents are allowed: "1e3" gives 1000.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !(s > 0) || s > max)
            throw new CommandLineException($"Option {option} needs a positive number of {unit}, at most {max}, not \"{text}\".");
        return s;
    }

    /// <summary>
    /// Checked while parsing, so a wrong name shows up at once and not after the frames have run.
    /// "shot.PNG" passes, while "out/.png" has nothing before its ending and is refused.
    /// </summary>
    static string Png(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            throw new CommandLineException($"Option --screenshot needs a file name ending in .png, not \"{path}\".");
        if (Path.GetFileNameWithoutExtension(path).Length == 0)
            throw new CommandLineException($"Option --screenshot needs a name before \".png\", not \"{path}\".");
        return path;
    }

    /// <summary>
    /// Lower-casing first lets "1280X720" through. NumberStyles.None allows digits only, so signs
    /// and spaces fail, and "1280x720x2" fails because it splits into three parts. Both bounds are
    /// inclusive.
    /// </summary>
    static (int, int) Size(string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= WindowSize.MinWidth && h >= WindowSize.MinHeight && w <= WindowSize.MaxSide && h <= WindowSize.MaxSide)
            return (w, h);
        throw new CommandLineException($"Option --size needs WIDTHxHEIGHT from {WindowSize.MinWidth}x{WindowSize.MinHeight} to {WindowSize.MaxSide}x{WindowSize.MaxSide}, not \"{text}\".");
    }
}
