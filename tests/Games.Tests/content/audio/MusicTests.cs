using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class MusicTests
{
    static IReadOnlyList<AudioClip> Tracks => ZektAudio.AllTracks;

    [Fact]
    public void ThereAreFiveNamedStereoTracksOfAtLeastAMinute()
    {
        Assert.Equal(5, Tracks.Count);
        Assert.Equal(4, ZektAudio.PlayerTracks.Count);
        Assert.Same(ZektAudio.BoardMusic, Tracks[0]);
        Assert.Equal(5, Tracks.Select(t => t.name).Distinct().Count());
        Assert.All(Tracks, t =>
        {
            Assert.True(t.length >= 60f, $"{t.name} lasts {t.length} s");
            Assert.Equal(2, t.channels);
            Assert.Equal(44100, t.frequency);
        });
    }

    [Fact]
    public void EveryTrackPeaksAtMinusOneDecibelAndNeverPassesFullScale()
    {
        Assert.All(Tracks, t =>
        {
            Assert.True(t.samples.All(float.IsFinite), t.name + " has invalid samples");
            Assert.InRange(Levels.Peak(t.samples), 0.88f, 0.90f);
        });
    }

    [Fact]
    public void EveryTrackLoopsWithoutAClick()
    {
        Assert.All(Tracks, t =>
        {
            int last = t.samples.Length - 2;
            for (int channel = 0; channel < 2; channel++)
            {
                float jump = Math.Abs(t.samples[channel] - t.samples[last + channel]);
                Assert.True(jump < 0.05f, $"{t.name} jumps by {jump} at its loop point");
            }
        });
    }

    [Fact]
    public void TracksHaveTheirOwnTempoAndAreNotSilentForLong()
    {
        var styles = new[] { TrackCatalog.Board() }.Concat(Enumerable.Range(0, 4).Select(TrackCatalog.Player)).ToList();
        Assert.Equal(5, styles.Select(s => s.Tempo).Distinct().Count());
        Assert.All(Tracks, t =>
        {
            // Loudness in half-second windows: music plays all the way through.
            int window = t.frequency;
            for (int start = 0; start + window <= t.samples.Length; start += window)
            {
                double sum = 0;
                for (int i = start; i < start + window; i++) sum += t.samples[i] * t.samples[i];
                Assert.True(Math.Sqrt(sum / window) > 0.01, $"{t.name} is near silent at {start / 2 / (float)t.frequency:F1} s");
            }
        });
    }

    [Fact]
    public void RenderingATrackTwiceGivesTheSameSamples()
    {
        var first = TrackRenderer.Render(TrackCatalog.Player(0));
        var second = TrackRenderer.Render(TrackCatalog.Player(0));
        Assert.Equal(first.samples, second.samples);
        Assert.Equal(ZektAudio.PlayerTracks[0].samples, first.samples);
    }

    [Fact]
    public void EveryPartOfATrackHasNotes()
    {
        var arrangement = Composer.Compose(TrackCatalog.Board());
        Assert.NotEmpty(arrangement.Lead);
        Assert.NotEmpty(arrangement.Chords);
        Assert.NotEmpty(arrangement.Bass);
        Assert.NotEmpty(arrangement.Drums);
        Assert.All(arrangement.Lead, n => Assert.InRange(n.Midi, 55, 90));
    }
}
