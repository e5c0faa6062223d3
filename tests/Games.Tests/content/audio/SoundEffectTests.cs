/*
 * Holds the generated sound effects and jingles to their levels, lengths, repeatability and
 * caching. EverySound feeds labelled functions to one theory that checks level, start and end; it
 * also draws on SkuvSounds and on the effects listed in DwalmSoundTests, so a sound added to
 * either list is checked there too. Repeatability is tested on makers such as FindSounds and
 * Jingles, which are called directly, while the caching test goes through ZektAudio and expects
 * the same clip again. Loudness is measured with RmsDecibels from MusicTests.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class SoundEffectTests
{
    /// <summary>SKUV's sounds and the length each must keep to fit where the game plays it.</summary>
    static readonly (string label, Func<AudioClip> make, float shortest, float longest)[] SkuvSounds =
    {
        ("SKUV paint", () => ZektAudio.SkuvPaint, 0.04f, 0.08f),
        ("SKUV erase", () => ZektAudio.SkuvErase, 0.04f, 0.08f),
        ("SKUV battle start", () => ZektAudio.SkuvBattleStart, 0.8f, 1.2f),
        ("SKUV win", () => ZektAudio.SkuvWin, 1.5f, 2.5f),
        ("SKUV loss", () => ZektAudio.SkuvLoss, 1.5f, 2f),
    };

    /// <summary>
    /// Each case carries a function instead of a clip, so listing the cases makes no sound, and a
    /// maker that throws fails its own case only.
    /// </summary>
    public static IEnumerable<object[]> EverySound()
    {
        yield return new object[] { "find 0", (Func<AudioClip>)(() => ZektAudio.FindSound(0)) };
        // A negative seed is a valid request and has to give a proper sound as well.
        yield return new object[] { "find -77", (Func<AudioClip>)(() => ZektAudio.FindSound(-77)) };
        yield return new object[] { "red bomb", (Func<AudioClip>)(() => ZektAudio.Bomb(true)) };
        yield return new object[] { "black bomb", (Func<AudioClip>)(() => ZektAudio.Bomb(false)) };
        yield return new object[] { "coin", (Func<AudioClip>)(() => ZektAudio.Coin(false)) };
        yield return new object[] { "coins", (Func<AudioClip>)(() => ZektAudio.Coin(true)) };
        yield return new object[] { "click", (Func<AudioClip>)(() => ZektAudio.Click) };
        yield return new object[] { "toggle", (Func<AudioClip>)(() => ZektAudio.Toggle) };
        yield return new object[] { "title", (Func<AudioClip>)(() => ZektAudio.TitleJingle) };
        yield return new object[] { "TRUVIK title", (Func<AudioClip>)(() => ZektAudio.TruvikTitleJingle) };
        yield return new object[] { "fanfare", (Func<AudioClip>)(() => ZektAudio.Fanfare) };
        yield return new object[] { "bark", (Func<AudioClip>)(() => ZektAudio.Bark) };
        foreach (var (label, make, _, _) in SkuvSounds)
            yield return new object[] { label, make };
        // The loop variable is new on each pass, so every function keeps its own kind although it
        // runs long after the loop has ended.
        foreach (var kind in Enum.GetValues<DecorKind>())
            yield return new object[] { kind.ToString(), (Func<AudioClip>)(() => ZektAudio.Decor(kind)) };
        foreach (var (label, make, _, _) in DwalmSoundTests.Effects)
            yield return new object[] { label, make };
        // The first bell, one from the middle and the last; taking the last from Count keeps the
        // case at the upper limit if bells are added.
        foreach (int tower in new[] { 0, 13, DwalmBells.Count - 1 })
            yield return new object[] { $"DWALM bell {tower}", (Func<AudioClip>)(() => ZektAudio.DwalmBell(tower)) };
    }

    [Theory]
    [MemberData(nameof(EverySound))]
    public void EverySoundIsAudibleWithinFullScaleAndEndsInSilence(string label, Func<AudioClip> make)
    {
        var clip = make();
        Assert.True(clip.samples.All(s => float.IsFinite(s) && Math.Abs(s) <= 1f), label + " passes full scale");
        // A peak of 0.3 is about 10.5 dB below full scale.
        Assert.True(Levels.Peak(clip.samples) > 0.3f, label + " is too quiet");
        Assert.Equal(SynthMath.SampleRate, clip.frequency);
        // The last value must be exactly zero, as stopping anywhere else is heard as a click. The
        // first value only has to be near zero. In a stereo clip these two values belong to the
        // right and the left channel.
        Assert.Equal(0f, clip.samples[^1]);
        Assert.True(Math.Abs(clip.samples[0]) < 0.05f, label + " starts with a jump");
    }

    [Fact]
    public void FindSoundsLastBetweenAFifthAndThreeFifthsOfASecondAndDifferBySeed()
    {
        var clips = Enumerable.Range(0, 40).Select(FindSounds.Make).ToList();
        // The extra millisecond on both sides leaves room for a length rounded to whole samples.
        Assert.All(clips, c => Assert.InRange(c.length, FindSounds.MinSeconds - 0.001f, FindSounds.MaxSeconds + 0.001f));
        // Length and the one value a third of the way in serve as a short signature for each clip.
        // Two seeds that agree in both count as the same sound, even if other samples differ.
        var distinct = clips.Select(c => c.samples.Length + ":" + c.samples[c.samples.Length / 3]).Distinct().Count();
        Assert.Equal(clips.Count, distinct);
    }

    [Fact]
    public void TheSameRequestGivesTheSameSamplesAgain()
    {
        // The makers are called directly because ZektAudio returns a cached clip, and comparing a
        // clip with itself would prove nothing.
        Assert.Equal(FindSounds.Make(12345).samples, FindSounds.Make(12345).samples);
        Assert.Equal(BombSound.Make(true).samples, BombSound.Make(true).samples);
        Assert.Equal(Jingles.Fanfare().samples, Jingles.Fanfare().samples);
        Assert.Equal(DecorSounds.Make(DecorKind.Chime).samples, DecorSounds.Make(DecorKind.Chime).samples);
        Assert.Equal(BrushSounds.Erase().samples, BrushSounds.Erase().samples);
        Assert.Equal(Jingles.SkuvWin().samples, Jingles.SkuvWin().samples);
    }

    /// <summary>
    /// Fingerprints of two sounds, bit for bit: a machine or runtime whose float maths renders
    /// differently fails here. A deliberate change to these sounds updates the numbers.
    /// </summary>
    [Theory]
    [InlineData(1, 15094550673641829918UL)]
    [InlineData(-1, 5247205296363018827UL)]
    public void SoundsAreTheSameBitForBitEverywhere(int findSeed, ulong expected)
    {
        // Attribute arguments must be constants, so a negative seed is used here to select the
        // click instead of a find sound.
        var clip = findSeed < 0 ? UiSounds.Click() : FindSounds.Make(findSeed);
        ulong hash = 14695981039346656037UL;
        foreach (float s in clip.samples)
        {
            // The same folding as for the tracks in MusicTests. Multiplying by an odd number can
            // be undone, so a change to one sample alone is certain to change the result.
            hash ^= (uint)BitConverter.SingleToInt32Bits(s);
            hash *= 1099511628211UL;
        }
        Assert.Equal(expected, hash);
    }

    [Fact]
    public async Task TheEntryPointCachesEachSoundIncludingThosePreparedAhead()
    {
        await ZektAudio.PrepareAll();
        var fanfare = ZektAudio.Fanfare;
        // Preparing a second time must leave the clips already handed out in place, so the fanfare
        // fetched in between has to be the same object afterwards.
        await ZektAudio.PrepareAll();
        Assert.Same(fanfare, ZektAudio.Fanfare);
        Assert.Same(ZektAudio.FindSound(7), ZektAudio.FindSound(7));
        Assert.Same(ZektAudio.Bark, ZektAudio.Bark);
        Assert.Same(ZektAudio.SkuvPaint, ZektAudio.SkuvPaint);
        Assert.Same(ZektAudio.SkuvLoss, ZektAudio.SkuvLoss);
        // The two bombs differ only by their argument, so the cache has to tell them apart by it.
        Assert.NotSame(ZektAudio.Bomb(true), ZektAudio.Bomb(false));
    }

    [Fact]
    public void TheTitleJinglesAreTwoToThreeSecondsAndTheFanfareThreeToFour()
    {
        Assert.InRange(ZektAudio.TitleJingle.length, 2f, 3f);
        Assert.InRange(ZektAudio.TruvikTitleJingle.length, 2f, 3f);
        Assert.NotEqual(ZektAudio.TitleJingle.name, ZektAudio.TruvikTitleJingle.name);
        Assert.InRange(ZektAudio.Fanfare.length, 3f, 4f);
        // Two channels, so its samples hold two values for each moment, while length still counts
        // seconds.
        Assert.Equal(2, ZektAudio.Fanfare.channels);
    }

    [Fact]
    public void SkuvsSoundsKeepTheirLengthsAndItsBrushIsSofterThanAClick()
    {
        Assert.All(SkuvSounds, s => Assert.InRange(s.make().length, s.shortest, s.longest));
        // Painting repeats the brush every few frames: it stays below a single click in peak and loudness.
        foreach (var brush in new[] { ZektAudio.SkuvPaint, ZektAudio.SkuvErase })
        {
            Assert.True(Levels.Peak(brush.samples) < Levels.Peak(ZektAudio.Click.samples), brush.name + " peaks above a click");
            // Levels below full scale are negative decibels, so the smaller number is the quieter
            // sound: -30 is quieter than -20. The mean runs over the whole clip, so silence within
            // it lowers the figure.
            Assert.True(MusicTests.RmsDecibels(brush.samples) < MusicTests.RmsDecibels(ZektAudio.Click.samples), brush.name + " is louder than a click");
        }
    }

    [Theory]
    [InlineData("decor", -1, "Decorative sounds go from 0 to 5")]
    [InlineData("decor", 6, "Decorative sounds go from 0 to 5")]
    [InlineData("bell", -1, "DWALM's bells go from 0 to 24")]
    [InlineData("bell", 25, "DWALM's bells go from 0 to 24")]
    public void AnUnknownNumberedSoundIsRefused(string sound, int number, string message)
    {
        // Any word other than "decor" selects the bells. The numbers tried are the nearest ones
        // outside each range, -1 and one past the last.
        Func<int, AudioClip> make = sound == "decor" ? ZektAudio.Decor : ZektAudio.DwalmBell;
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => make(number));
        // Only part of the message is compared, because ArgumentOutOfRangeException can add the
        // parameter's name and value to the text.
        Assert.Contains(message, error.Message);
    }
}
