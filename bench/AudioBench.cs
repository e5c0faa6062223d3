using BenchmarkDotNet.Attributes;
using System.IO;
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Bench;

/// <summary>Synthesis of the collection's sounds and music, without the entry point's cache; and a track read from the disk cache.</summary>
[MemoryDiagnoser]
public class AudioBench
{
    readonly string cache = Path.Combine(Path.GetTempPath(), "zekt-audio-bench-" + Guid.NewGuid().ToString("N"));
    string boardTrackFile;

    [GlobalSetup]
    public void Setup()
    {
        var track = TrackRenderer.Render(TrackCatalog.Board());
        TrackCache.Save(track, cache);
        boardTrackFile = Path.Combine(cache, TrackCache.FileName(track.name));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(cache, recursive: true);

    [Benchmark]
    public int AllSounds()
    {
        var clips = new List<AudioClip>();
        for (int seed = 0; seed < AudioExport.ExportedFindSounds; seed++) clips.Add(FindSounds.Make(seed));
        clips.Add(BombSound.Make(true));
        clips.Add(BombSound.Make(false));
        clips.Add(CoinSound.Make(false));
        clips.Add(CoinSound.Make(true));
        clips.Add(UiSounds.Click());
        clips.Add(UiSounds.Toggle());
        clips.Add(Jingles.Title());
        clips.Add(Jingles.Fanfare());
        clips.Add(BarkSound.Make());
        foreach (var kind in Enum.GetValues<DecorKind>()) clips.Add(DecorSounds.Make(kind));
        return clips.Sum(c => c.samples.Length);
    }

    /// <summary>DWALM's 25 bells and its effects, side by side as the preparation renders them.</summary>
    [Benchmark]
    public int DwalmBellsAndEffects()
    {
        var makers = Enumerable.Range(0, DwalmBells.Count).Select(t => (Func<AudioClip>)(() => DwalmBells.Make(t))).Concat(new Func<AudioClip>[]
        {
            DwalmSounds.Step, DwalmSounds.LightSwitch, DwalmSounds.LevelUp, DwalmDoors.Open, DwalmDoors.Close, DwalmDoors.Shatter,
            DwalmVoices.Pull, DwalmVoices.Scream, DwalmBreaks.BellBreak, DwalmBreaks.SunBreak,
        }).ToArray();
        var lengths = new int[makers.Length];
        Parallel.For(0, makers.Length, i => lengths[i] = makers[i]().samples.Length);
        return lengths.Sum();
    }

    [Benchmark]
    public int BoardTrack() => TrackRenderer.Render(TrackCatalog.Board()).samples.Length;

    /// <summary>A later run: the board's track read back from the cache folder.</summary>
    [Benchmark]
    public int BoardTrackFromCache() => TrackCache.TryLoad(boardTrackFile, TrackCatalog.Board().Name)!.samples.Length;

    /// <summary>Every sound and the five tracks, side by side as the entry point renders them.</summary>
    [Benchmark]
    public int EverythingInParallel()
    {
        var jobs = new List<Func<int>> { AllSounds, BoardTrack };
        for (int i = 0; i < TrackCatalog.PlayerTrackCount; i++)
        {
            // The loop variable is shared by all the lambdas, which run after the loop has ended;
            // without this copy each would ask for track PlayerTrackCount.
            int index = i;
            jobs.Add(() => TrackRenderer.Render(TrackCatalog.Player(index)).samples.Length);
        }
        var lengths = new int[jobs.Count];
        // Each job writes only its own slot, so the threads need no lock.
        Parallel.For(0, jobs.Count, i => lengths[i] = jobs[i]());
        return lengths.Sum();
    }
}
