using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class MusicTests
{
    static IReadOnlyList<AudioClip> Tracks => ZektAudio.AllTracks;

    static readonly TrackStyle[] Styles = new[] { TrackCatalog.Board() }
        .Concat(Enumerable.Range(0, TrackCatalog.PlayerTrackCount).Select(TrackCatalog.Player))
        .Concat(Enumerable.Range(0, TrackCatalog.TruvikTrackCount).Select(TrackCatalog.Truvik))
        .Concat(Enumerable.Range(0, TrackCatalog.SkuvTrackCount).Select(TrackCatalog.Skuv))
        .Concat(Enumerable.Range(0, TrackCatalog.DwalmTrackCount).Select(TrackCatalog.Dwalm)).ToArray();

    [Fact]
    public void EveryTrackIsANamedStereoTrackOfOneToTwoMinutes()
    {
        Assert.Equal(1 + 4 + ZektAudio.TruvikTrackCount + ZektAudio.SkuvTrackCount + ZektAudio.DwalmTrackCount, Tracks.Count);
        Assert.Equal(4, ZektAudio.PlayerTracks.Count);
        Assert.Same(ZektAudio.BoardMusic, Tracks[0]);
        Assert.Equal(ZektAudio.TruvikTracks, Tracks.Skip(5).Take(ZektAudio.TruvikTrackCount));
        Assert.Equal(ZektAudio.SkuvTracks, Tracks.Skip(5 + ZektAudio.TruvikTrackCount).Take(ZektAudio.SkuvTrackCount));
        Assert.Equal(ZektAudio.DwalmTracks, Tracks.TakeLast(ZektAudio.DwalmTrackCount));
        Assert.Equal(Tracks.Count, Tracks.Select(t => t.name).Distinct().Count());
        Assert.All(Tracks, t =>
        {
            Assert.InRange(t.length, 60f, 120f);
            Assert.Equal(2, t.channels);
            Assert.Equal(44100, t.frequency);
        });
    }

    /// <summary>Loudness in decibels of full scale over the whole clip.</summary>
    public static double RmsDecibels(IReadOnlyList<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return 10 * Math.Log10(sum / samples.Count);
    }

    [Fact]
    public void EveryTrackPeaksAtMinusOneDecibelNeverPassesFullScaleAndIsAsLoudAsTheOthers()
    {
        Assert.All(Tracks, t =>
        {
            Assert.True(t.samples.All(float.IsFinite), t.name + " has invalid samples");
            Assert.InRange(Levels.Peak(t.samples), 0.88f, 0.90f);
            Assert.InRange(RmsDecibels(t.samples), -16, -12);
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
        Assert.Equal(Styles.Length, Styles.Select(s => s.Tempo).Distinct().Count());
        Assert.Equal(Styles.Length, Tracks.Count);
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

    /// <summary>A game's own tracks as its scenes ask for them: the count, one, all together, in the background.</summary>
    static (int count, Func<int, AudioClip> one, Func<IReadOnlyList<AudioClip>> all, Func<IReadOnlyList<Task<AudioClip>>> background) GameTracks(string game) => game switch
    {
        "TRUVIK" => (ZektAudio.TruvikTrackCount, ZektAudio.TruvikTrack, () => ZektAudio.TruvikTracks, () => ZektAudio.TruvikTracksInBackground),
        "SKUV" => (ZektAudio.SkuvTrackCount, ZektAudio.SkuvTrack, () => ZektAudio.SkuvTracks, () => ZektAudio.SkuvTracksInBackground),
        _ => (ZektAudio.DwalmTrackCount, ZektAudio.DwalmTrack, () => ZektAudio.DwalmTracks, () => ZektAudio.DwalmTracksInBackground),
    };

    [Theory]
    [InlineData("TRUVIK")]
    [InlineData("SKUV")]
    [InlineData("DWALM")]
    public async Task AGamesTracksComeSinglyTogetherOrInTheBackgroundAsTheSameClips(string game)
    {
        var (count, one, all, inBackground) = GameTracks(game);
        var background = inBackground();
        Assert.Same(background, inBackground());
        var rendered = await Task.WhenAll(background);
        Assert.Equal(count, rendered.Length);
        for (int i = 0; i < rendered.Length; i++)
        {
            Assert.Same(one(i), rendered[i]);
            Assert.Same(all()[i], rendered[i]);
        }
        Assert.DoesNotContain(rendered, t => ZektAudio.PlayerTracks.Contains(t));
        foreach (int outside in new[] { -1, count })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => one(outside));
            Assert.Contains($"{game}'s tracks go from 0 to {count - 1}", error.Message);
        }
    }

    /// <summary>Each bar of a sequenced track runs its chord's tones up over two octaves, a sixteenth each.</summary>
    [Fact]
    public void ASequencePlaysTheBarsChordToneByToneInSixteenths()
    {
        var style = Styles.First(s => s.Harmony == HarmonyStyle.Sequence);
        var arrangement = Composer.Compose(style);
        int chord = style.Chords[style.Form[0]][1];
        int[] voicing = style.Key.Voicing(chord, style.Sevenths, style.ChordLow);
        var bar = arrangement.Chords.Where(n => n.Beat >= 4 && n.Beat < 8).OrderBy(n => n.Beat).ToList();
        Assert.Equal(Enumerable.Range(0, 16).Select(i => 4 + i * 0.25), bar.Select(n => n.Beat));
        Assert.All(bar, n => Assert.Contains(voicing, v => (n.Midi - v) % 12 == 0));
        Assert.Equal(voicing, bar.Take(voicing.Length).Select(n => n.Midi));
        Assert.Equal(voicing[0] + 12, bar[voicing.Length].Midi);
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
