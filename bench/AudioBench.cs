/*
 * Measures making the audio one clip after another, one track alone, and all of it spread over
 * threads. Each benchmark returns a sample count, so the rendered clips are used and the work
 * cannot be dropped as dead code.
 */
using BenchmarkDotNet.Attributes;
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Bench;

/// <summary>Synthesis of the collection's sounds and music, without the entry point's cache.</summary>
[MemoryDiagnoser]
public class AudioBench
{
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

    [Benchmark]
    public int BoardTrack() => TrackRenderer.Render(TrackCatalog.Board()).samples.Length;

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
