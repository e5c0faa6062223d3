/*
 * Pairs file names with delegates that supply clips, and writes those clips to a folder as WAV
 * files. Catalog only builds the list; ExportAll then calls each delegate and writes its clip,
 * with several entries in progress at once. File names must therefore be distinct, and the
 * ZektAudio members behind the delegates must stand being called from several threads.
 */
using System.IO;
using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>Writes every sound and music track of the collection as 16-bit WAV files.</summary>
public static class AudioExport
{
    /// <summary>Find sounds written by the export: seeds 0 to this count minus one.</summary>
    public const int ExportedFindSounds = 16;

    /// <summary>Writes the files into <paramref name="dir"/> (created when missing) and returns their names.</summary>
    public static IReadOnlyList<string> ExportAll(string dir)
    {
        // Must come before the loop, whose workers write into this folder. An existing folder is
        // left as it is.
        Directory.CreateDirectory(dir);
        var files = Catalog();
        // Returns only when the entries are done; a failure in one surfaces as an
        // AggregateException, and no names are returned.
        Parallel.ForEach(files, entry =>
        {
            AudioClip clip = entry.clip();
            WholeFile.Write(Path.Combine(dir, entry.file), stream => WavWriter.Write(clip, stream));
        });
        // Names come in catalog order, whatever order the writes finished in.
        return files.Select(f => f.file).ToArray();
    }

    /// <summary>Every sound and track with its file name: what the export writes and what preparing ahead renders.</summary>
    internal static List<(string file, Func<AudioClip> clip)> Catalog()
    {
        var files = new List<(string, Func<AudioClip>)>();
        for (int seed = 0; seed < ExportedFindSounds; seed++)
        {
            // A for loop has one variable for all its turns, so without this copy every delegate
            // would ask for seed 16, the value left at the end.
            int s = seed;
            files.Add(($"find_{s:D2}.wav", () => ZektAudio.FindSound(s)));
        }
        files.Add(("bomb_red.wav", () => ZektAudio.Bomb(true)));
        files.Add(("bomb_black.wav", () => ZektAudio.Bomb(false)));
        files.Add(("coin.wav", () => ZektAudio.Coin(false)));
        files.Add(("coins.wav", () => ZektAudio.Coin(true)));
        files.Add(("click.wav", () => ZektAudio.Click));
        files.Add(("toggle.wav", () => ZektAudio.Toggle));
        files.Add(("title_jingle.wav", () => ZektAudio.TitleJingle));
        files.Add(("truvik_title_jingle.wav", () => ZektAudio.TruvikTitleJingle));
        files.Add(("fanfare.wav", () => ZektAudio.Fanfare));
        files.Add(("bark.wav", () => ZektAudio.Bark));
        files.Add(("skuv_paint.wav", () => ZektAudio.SkuvPaint));
        files.Add(("skuv_erase.wav", () => ZektAudio.SkuvErase));
        files.Add(("skuv_battle_start.wav", () => ZektAudio.SkuvBattleStart));
        files.Add(("skuv_win.wav", () => ZektAudio.SkuvWin));
        files.Add(("skuv_loss.wav", () => ZektAudio.SkuvLoss));
        for (int tower = 0; tower < DwalmBells.Count; tower++)
        {
            int t = tower;
            files.Add(($"dwalm_bell_{t:D2}.wav", () => ZektAudio.DwalmBell(t)));
        }
        files.Add(("dwalm_step.wav", () => ZektAudio.DwalmStep));
        files.Add(("dwalm_light_switch.wav", () => ZektAudio.DwalmLightSwitch));
        files.Add(("dwalm_door_open.wav", () => ZektAudio.DwalmDoorOpen));
        files.Add(("dwalm_door_close.wav", () => ZektAudio.DwalmDoorClose));
        files.Add(("dwalm_door_shatter.wav", () => ZektAudio.DwalmDoorShatter));
        files.Add(("dwalm_pull.wav", () => ZektAudio.DwalmPull));
        files.Add(("dwalm_level_up.wav", () => ZektAudio.DwalmLevelUp));
        files.Add(("dwalm_bell_break.wav", () => ZektAudio.DwalmBellBreak));
        files.Add(("dwalm_scream.wav", () => ZektAudio.DwalmScream));
        files.Add(("dwalm_sun_break.wav", () => ZektAudio.DwalmSunBreak));
        // A foreach gives each turn its own variable, so the delegate can capture kind without a
        // copy.
        foreach (var kind in Enum.GetValues<DecorKind>())
            files.Add(($"decor_{kind.ToString().ToLowerInvariant()}.wav", () => ZektAudio.Decor(kind)));
        // The track is already a clip, so its delegate just returns it.
        foreach (var track in ZektAudio.AllTracks)
            files.Add(($"music_{FileName(track.name)}.wav", () => track));
        return files;
    }

    /// <summary>
    /// Only case and spaces change, so "Night Walk" gives night_walk, and names that differ in
    /// nothing else would share a file.
    /// </summary>
    static string FileName(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
