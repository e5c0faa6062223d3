namespace Zekt.Games.Content.Audio;

/// <summary>
/// The short pieces: the title jingles when a board opens (ZEKT's and TRUVIK's), the fanfare of the results,
/// and SKUV's calls in a file of their own. All are stereo with a little room, and end fully faded.
/// </summary>
internal static partial class Jingles
{
    /// <summary>A rising arpeggio of harp and bells landing on a bright chord, 2.6 s.</summary>
    public static AudioClip Title()
    {
        var mix = new StereoMix(SynthMath.Frames(2.6f), loops: false);
        var room = new SendBus(mix.Frames);
        var harp = new PluckInstrument(0x717, 0.7f, 0.6f);
        var bell = new FmInstrument(3.5f, 1.3f, 0.3f, Envelope.Percussive(0.002f, 1.4f));
        var keys = new FmInstrument(1f, 1.4f, 0.4f, new Envelope(0.005f, 1.5f, 0.3f, 0.6f));
        var bass = new AnalogInstrument(Wave.Triangle, new Envelope(0.01f, 1.5f, 0.5f, 0.4f), 500f, 1f, Envelope.Percussive(0.005f, 0.3f), SubOctave: 0.3f);
        var kit = new DrumKit(0x717);
        int[] run = { 67, 72, 76, 79, 84 };
        for (int i = 0; i < run.Length; i++)
        {
            float at = i * 0.16f;
            Add(mix, room, harp.Play(mix.notes, run[i], 0.4f, 0.8f), at, 0.7f, -0.3f + 0.15f * i, 0.4f);
            Add(mix, room, bell.Play(mix.notes, run[i] + 12, 0.1f, 0.6f), at, 0.25f, 0.3f - 0.15f * i, 0.5f);
        }
        float land = 0.8f;
        foreach (int n in new[] { 60, 64, 67, 72 }) Add(mix, room, keys.Play(mix.notes, n, 1.2f, 0.7f), land, 0.35f, 0f, 0.4f);
        Add(mix, room, bass.Play(mix.notes, 48, 1.2f, 0.9f), land, 0.6f, 0f, 0.1f);
        Add(mix, room, bell.Play(mix.notes, 96, 0.1f, 0.8f), land, 0.25f, 0.2f, 0.6f);
        Add(mix, room, kit.Hit(mix.notes, Drum.Kick, 0.8f), land, 0.5f, 0f, 0.1f);
        Add(mix, room, kit.Hit(mix.notes, Drum.OpenHat, 0.7f), land, 0.35f, 0.2f, 0.5f);
        return Finish(mix, room, "Title jingle");
    }

    /// <summary>
    /// TRUVIK's title: a sixteenth run of FM plucks up an A minor ninth, echoed, landing on a glassy
    /// chord over a sine bass, 2.4 s.
    /// </summary>
    public static AudioClip TruvikTitle()
    {
        var mix = new StereoMix(SynthMath.Frames(2.4f), loops: false);
        var room = new SendBus(mix.Frames);
        var pluck = new FmInstrument(3f, 2.4f, 0.06f, Envelope.Percussive(0.002f, 0.3f));
        var glass = new FmInstrument(2f, 1.1f, 0.5f, new Envelope(0.01f, 1.2f, 0.4f, 0.5f));
        var bass = new AnalogInstrument(Wave.Sine, new Envelope(0.01f, 1.4f, 0.6f, 0.4f), 400f, 0f, Envelope.Percussive(0.01f, 1f), SubOctave: 0.2f);
        var kit = new DrumKit(0x7A1);
        int[] run = { 57, 60, 64, 67, 71, 72, 76, 79 };
        for (int i = 0; i < run.Length; i++)
        {
            float at = i * 0.085f, pan = -0.5f + i / 7f;
            Add(mix, room, pluck.Play(mix.notes, run[i], 0.08f, 0.85f), at, 0.55f, pan, 0.35f);
            // A quieter repeat on the other side, like a dotted echo.
            Add(mix, room, pluck.Play(mix.notes, run[i] + 12, 0.08f, 0.5f), at + 0.19f, 0.2f, -pan, 0.5f);
        }
        float land = 0.8f;
        foreach (var (note, pan) in new[] { (69, -0.3f), (72, 0.1f), (76, 0.3f), (83, -0.1f) })
            Add(mix, room, glass.Play(mix.notes, note, 1f, 0.7f), land, 0.3f, pan, 0.5f);
        Add(mix, room, bass.Play(mix.notes, 45, 1.1f, 0.9f), land, 0.6f, 0f, 0.1f);
        Add(mix, room, kit.Hit(mix.notes, Drum.Kick, 0.9f), land, 0.5f, 0f, 0.1f);
        Add(mix, room, kit.Hit(mix.notes, Drum.Clap, 0.6f), land, 0.3f, -0.1f, 0.5f);
        Add(mix, room, kit.Hit(mix.notes, Drum.OpenHat, 0.6f), land, 0.3f, 0.25f, 0.5f);
        return Finish(mix, room, "TRUVIK title jingle");
    }

    /// <summary>Brass calling a triplet pickup, then a held major chord over timpani and a cymbal, 3.6 s.</summary>
    public static AudioClip Fanfare()
    {
        var mix = new StereoMix(SynthMath.Frames(3.6f), loops: false);
        var room = new SendBus(mix.Frames);
        var brass = new FmInstrument(1f, 2.8f, 3f, new Envelope(0.03f, 0.6f, 0.75f, 0.3f), IndexAttack: 0.05f, Vibrato: 0.004f);
        var horn = new AnalogInstrument(Wave.Saw, new Envelope(0.05f, 0.8f, 0.7f, 0.4f), 1100f, 1.2f, new Envelope(0.06f, 0.5f, 0.5f, 0.3f), Detune: 0.12f);
        var kit = new DrumKit(0xFA5);
        (float at, float length, int note, int under)[] call =
        {
            (0f, 0.16f, 67, 55), (0.18f, 0.16f, 67, 55), (0.36f, 0.16f, 67, 55), (0.54f, 0.5f, 72, 60),
            (1.08f, 0.22f, 67, 55), (1.32f, 0.22f, 72, 60), (1.56f, 0.45f, 76, 64),
        };
        BrassCall(mix, room, brass, horn, call, 0.6f, 0.25f);
        for (int r = 0; r < 9; r++) Add(mix, room, kit.Hit(mix.notes, Drum.Snare, 0.25f + 0.05f * r), r * 0.06f, 0.35f, -0.1f, 0.3f);
        float chord = 2.05f;
        BrassChord(mix, room, brass, horn, new[] { (60, -0.4f), (64, -0.1f), (67, 0.15f), (72, 0.4f), (76, 0.1f) }, chord, 1.1f, 0.32f);
        foreach (float at in new[] { 0.54f, 1.56f, chord }) Add(mix, room, kit.Hit(mix.notes, Drum.LowTom, 0.9f), at, 0.7f, 0f, 0.3f);
        Crash(mix, room, kit, chord);
        return Finish(mix, room, "Fanfare");
    }

    /// <summary>A brass line: each note on the lead right of centre, with the horn's own note under it on the left.</summary>
    static void BrassCall(StereoMix mix, SendBus room, IInstrument brass, IInstrument horn, (float at, float length, int note, int under)[] call, float gain, float hornGain)
    {
        foreach (var (at, length, note, under) in call)
        {
            Add(mix, room, brass.Play(mix.notes, note, length, 0.85f), at, gain, 0.15f, 0.35f);
            Add(mix, room, horn.Play(mix.notes, under, length, 0.6f), at, hornGain, -0.2f, 0.35f);
        }
    }

    /// <summary>A held brass chord spread across the stereo field, the horn an octave under each note on the other side.</summary>
    static void BrassChord(StereoMix mix, SendBus room, IInstrument brass, IInstrument horn, (int note, float pan)[] chord, float at, float length, float gain)
    {
        foreach (var (note, pan) in chord)
        {
            Add(mix, room, brass.Play(mix.notes, note, length, 0.8f), at, gain, pan, 0.45f);
            Add(mix, room, horn.Play(mix.notes, note - 12, length, 0.5f), at, 0.12f, -pan, 0.45f);
        }
    }

    /// <summary>The bass drum and a ringing cymbal that a brass call lands on.</summary>
    static void Crash(StereoMix mix, SendBus room, DrumKit kit, float at)
    {
        Add(mix, room, kit.Hit(mix.notes, Drum.Kick, 1f), at, 0.5f, 0f, 0.1f);
        Add(mix, room, kit.Hit(mix.notes, Drum.OpenHat, 1f), at, 0.45f, 0.25f, 0.6f);
    }

    static void Add(StereoMix mix, SendBus room, ReadOnlySpan<float> note, float at, float gain, float pan, float send)
    {
        int frame = SynthMath.Frames(at);
        mix.Add(note, frame, gain, pan);
        room.Add(Clip(note, mix.Frames - frame), frame, gain * send);
    }

    /// <summary>The part of a note that still fits before the end of a one-shot mix.</summary>
    static ReadOnlySpan<float> Clip(ReadOnlySpan<float> note, int room) => note.Length <= room ? note : note[..Math.Max(0, room)];

    static AudioClip Finish(StereoMix mix, SendBus room, string name)
    {
        new Reverb(0.6f, 0.4f).Process(room.Samples, mix, loops: false, 1f);
        Levels.Normalize(mix.Samples, Levels.TrackPeak);
        Levels.FadeOut(mix.Samples, 2, SynthMath.Frames(0.25f));
        return mix.ToClip(name);
    }
}
