/*
 * Holds the generated music to its format, loudness, looping, repeatability and composition. Three
 * lists describe the same tracks: the finished clips, the requests made by scenes, and the
 * catalogue styles, each with the board's track first and then the player's, TRUVIK's, SKUV's and
 * DWALM's. Checks on sound read the samples of the clips, while checks on harmony and parts
 * compose an arrangement from a style without rendering it. RmsDecibels is public because the
 * sound effect tests measure with it too.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class MusicTests
{
    static IReadOnlyList<AudioClip> Tracks => ZektAudio.AllTracks;

    /// <summary>Every track as the scenes ask for it, in the order of <see cref="ZektAudio.AllTracks"/>.</summary>
    static readonly MusicTrack[] Music = ZektAudio.PlayerMusic.Prepend(ZektAudio.BoardMusic)
        .Concat(ZektAudio.TruvikMusic).Concat(ZektAudio.SkuvMusic).Concat(ZektAudio.DwalmMusic).ToArray();

    /// <summary>
    /// One style for each track, built group by group from the catalogue's counts. A new group of
    /// tracks has to be added here as well, or the count compared with Tracks in the tempo test no
    /// longer agrees.
    /// </summary>
    static readonly TrackStyle[] Styles = new[] { TrackCatalog.Board() }
        .Concat(Enumerable.Range(0, TrackCatalog.PlayerTrackCount).Select(TrackCatalog.Player))
        .Concat(Enumerable.Range(0, TrackCatalog.TruvikTrackCount).Select(TrackCatalog.Truvik))
        .Concat(Enumerable.Range(0, TrackCatalog.SkuvTrackCount).Select(TrackCatalog.Skuv))
        .Concat(Enumerable.Range(0, TrackCatalog.DwalmTrackCount).Select(TrackCatalog.Dwalm)).ToArray();

    [Fact]
    public void EveryTrackIsANamedStereoTrackOfOneToTwoMinutes()
    {
        // One track for the board and four for the player; the other groups bring their own
        // counts.
        Assert.Equal(1 + 4 + ZektAudio.TruvikTrackCount + ZektAudio.SkuvTrackCount + ZektAudio.DwalmTrackCount, Tracks.Count);
        Assert.Equal(4, ZektAudio.PlayerMusic.Count);
        Assert.Equal(Music.Select(m => m.name), Tracks.Select(t => t.name));
        // Names must be unique because TrackCache.FileName builds a file name from the track's
        // name, so two tracks sharing one would share a file.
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
        // Ten times the logarithm of the mean square equals twenty times that of its root. A
        // constant 0.5 has a mean square of 0.25 and gives about -6 dB. Silence gives negative
        // infinity and an empty list gives NaN.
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
            // Minus one decibel is 10^(-1/20), about 0.891, which this range brackets.
            Assert.InRange(Levels.Peak(t.samples), 0.88f, 0.90f);
            Assert.InRange(RmsDecibels(t.samples), -16, -12);
        });
    }

    [Fact]
    public void EveryTrackLoopsWithoutAClick()
    {
        Assert.All(Tracks, t =>
        {
            // Left and right samples alternate, so the last pair starts two from the end. Looping
            // puts the first pair straight after it, and each channel is compared with itself.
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
            // One window of 44100 interleaved values is 22050 per channel, half a second. A
            // remainder shorter than a window at the end is not measured.
            for (int start = 0; start + window <= t.samples.Length; start += window)
            {
                double sum = 0;
                for (int i = start; i < start + window; i++) sum += t.samples[i] * t.samples[i];
                // Halving start turns interleaved values into moments in time: the fourth window
                // starts at 132300, which is 66150 per channel, or 1.5 s.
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
        // Index 1 is the player's first track, since the board's comes before it. The clip from
        // the entry point must equal a direct rendering exactly.
        Assert.Equal(Tracks[1].samples, first.samples);
    }

    [Fact]
    public async Task ATrackRequestedByScenesIsMadeOnceAndIsTheTrackOfTheCatalogue()
    {
        // All the requests are started before any is awaited. WhenAll returns results in the order
        // of the requests, so they can be compared with Tracks by position.
        var requested = await Task.WhenAll(Music.Select(m => m.Request(null)));
        Assert.Equal(Tracks, requested);
        // Asking again must return the very same task, so no second rendering is begun.
        Assert.All(Music, m => Assert.Same(m.Request(null), m.Request(null)));
        Assert.All(Music, m => Assert.NotNull(m.clip));
    }

    /// <summary>
    /// A fingerprint of every track, bit for bit. The cache keeps tracks by <see cref="TrackCache.GeneratorVersion"/>:
    /// a change to the music changes this number, and must raise that version with it.
    /// </summary>
    [Fact]
    public void TheTracksAreTheOnesTheCacheVersionNames()
    {
        // The constants and the order of steps are those of 64-bit FNV-1a, but a whole 32-bit
        // sample is mixed in at a time instead of a byte. The multiplication relies on overflow
        // wrapping around.
        ulong hash = 14695981039346656037UL;
        foreach (var track in Tracks)
            foreach (float s in track.samples)
            {
                // The bits are taken, not the value, so even 0 and -0 differ. The cast to uint
                // keeps a negative number's sign from spreading into the upper half of the hash.
                hash ^= (uint)BitConverter.SingleToInt32Bits(s);
                hash *= 1099511628211UL;
            }
        Assert.Equal((1, 371323407751178123UL), (TrackCache.GeneratorVersion, hash));
    }

    /// <summary>Each bar of a sequenced track runs its chord's tones up over two octaves, a sixteenth each.</summary>
    [Fact]
    public void ASequencePlaysTheBarsChordToneByToneInSixteenths()
    {
        var style = Styles.First(s => s.Harmony == HarmonyStyle.Sequence);
        var arrangement = Composer.Compose(style);
        // Index 1 is the second bar of the opening section; at four beats a bar it covers beats 4
        // up to 8, the range selected below.
        int chord = style.Chords[style.Form[0]][1];
        int[] voicing = style.Key.Voicing(chord, style.Sevenths, style.ChordLow);
        var bar = arrangement.Chords.Where(n => n.Beat >= 4 && n.Beat < 8).OrderBy(n => n.Beat).ToList();
        // The beats run 4, 4.25, 4.5 up to 7.75. Quarters are exact in binary, so no tolerance is
        // needed.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => 4 + i * 0.25), bar.Select(n => n.Beat));
        Assert.All(bar, n => Assert.Contains(voicing, v => (n.Midi - v) % 12 == 0));
        Assert.Equal(voicing, bar.Take(voicing.Length).Select(n => n.Midi));
        // Once the voicing is used up, the run starts over an octave higher: with four tones, the
        // fifth note is the first tone plus 12.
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
