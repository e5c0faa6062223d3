namespace Zekt.Games.Content.Audio;

/// <summary>SKUV's calls: the start of a battle, and its end won or lost.</summary>
internal static partial class Jingles
{
    /// <summary>A trumpet a fifth apart over a horn, landing with a timpani, bass drum and cymbal hit, 1.1 s.</summary>
    public static AudioClip SkuvBattleStart()
    {
        var mix = new StereoMix(SynthMath.Frames(1.1f), loops: false);
        var room = new SendBus(mix.Frames);
        var (trumpet, horn) = Brass();
        var kit = new DrumKit(0x5B5);
        BrassCall(mix, room, trumpet, horn, new[] { (0f, 0.09f, 62, 50), (0.12f, 0.09f, 62, 50), (0.26f, 0.5f, 69, 57) }, 0.6f, 0.3f);
        float hit = 0.26f;
        Add(mix, room, kit.Hit(mix.notes, Drum.LowTom, 1f), hit, 0.5f, 0f, 0.3f);
        Add(mix, room, kit.Hit(mix.notes, Drum.Snare, 0.9f), hit, 0.25f, -0.1f, 0.3f);
        Crash(mix, room, kit, hit);
        return Finish(mix, room, "SKUV battle start");
    }

    /// <summary>
    /// A quick rising call up a D major chord to a held top note, a snare roll growing under it,
    /// then the whole chord over a cymbal and timpani, 2.3 s.
    /// </summary>
    public static AudioClip SkuvWin()
    {
        var mix = new StereoMix(SynthMath.Frames(2.3f), loops: false);
        var room = new SendBus(mix.Frames);
        var (trumpet, horn) = Brass();
        var kit = new DrumKit(0x5B6);
        // The horn follows a third under the trumpet, an octave down, as a second part would.
        BrassCall(mix, room, trumpet, horn, new[] { (0f, 0.09f, 69, 54), (0.11f, 0.09f, 74, 59), (0.22f, 0.09f, 78, 62), (0.33f, 0.5f, 81, 66) }, 0.55f, 0.25f);
        for (int r = 0; r < 10; r++) Add(mix, room, kit.Hit(mix.notes, Drum.Snare, 0.25f + 0.06f * r), 0.5f + r * 0.05f, 0.35f, -0.1f, 0.3f);
        float chord = 1.0f;
        BrassChord(mix, room, trumpet, horn, new[] { (62, -0.4f), (66, -0.15f), (69, 0.1f), (74, 0.35f), (78, 0f) }, chord, 0.85f, 0.3f);
        Add(mix, room, kit.Hit(mix.notes, Drum.LowTom, 1f), chord, 0.55f, 0f, 0.3f);
        Crash(mix, room, kit, chord);
        return Finish(mix, room, "SKUV win");
    }

    /// <summary>A muted trumpet falling G, E flat, D, C over a low minor chord and a soft drum, 1.9 s.</summary>
    public static AudioClip SkuvLoss()
    {
        var mix = new StereoMix(SynthMath.Frames(1.9f), loops: false);
        var room = new SendBus(mix.Frames);
        // A mute closes the bell: a low cutoff that barely opens, a little wah on each note.
        var muted = new AnalogInstrument(Wave.Saw, new Envelope(0.03f, 0.4f, 0.6f, 0.2f), 650f, 0.9f, new Envelope(0.06f, 0.25f, 0.2f, 0.2f), Resonance: 0.35f, Detune: 0.06f, Vibrato: 0.004f);
        var low = new AnalogInstrument(Wave.Triangle, new Envelope(0.15f, 1f, 0.7f, 0.5f), 500f, 0.3f, Envelope.Percussive(0.1f, 0.6f), Detune: 0.1f);
        var kit = new DrumKit(0x5B7, 0.8f);
        (float at, float length, int note)[] phrase = { (0f, 0.28f, 67), (0.34f, 0.28f, 63), (0.68f, 0.28f, 62), (1.02f, 0.55f, 60) };
        foreach (var (at, length, note) in phrase)
            Add(mix, room, muted.Play(mix.notes, note, length, 0.85f), at, 0.65f, 0.05f, 0.4f);
        foreach (var (note, pan) in new[] { (48, -0.2f), (51, 0.2f), (55, 0f) })
            Add(mix, room, low.Play(mix.notes, note, 0.6f, 0.6f), 1.02f, 0.25f, pan, 0.5f);
        Add(mix, room, kit.Hit(mix.notes, Drum.LowTom, 0.5f), 1.02f, 0.25f, 0f, 0.4f);
        return Finish(mix, room, "SKUV loss");
    }

    /// <summary>An FM trumpet whose brightness swells in, and a saw horn to sound under it.</summary>
    static (FmInstrument trumpet, AnalogInstrument horn) Brass() => (
        new FmInstrument(1f, 3f, 2.5f, new Envelope(0.025f, 0.5f, 0.75f, 0.2f), IndexAttack: 0.04f, Vibrato: 0.004f),
        new AnalogInstrument(Wave.Saw, new Envelope(0.04f, 0.6f, 0.7f, 0.3f), 1100f, 1.2f, new Envelope(0.05f, 0.4f, 0.5f, 0.3f), Detune: 0.12f));
}
