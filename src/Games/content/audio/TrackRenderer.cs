using System.Threading.Tasks;

namespace Zekt.Games.Content.Audio;

/// <summary>
/// Plays an arrangement through its style's instruments into a looping stereo mix, adds the room
/// and the echo, and normalises the result to -1 dBFS.
/// </summary>
internal sealed class TrackRenderer
{
    readonly TrackStyle style;
    readonly double framesPerBeat;
    readonly StereoMix mix;
    readonly SendBus room, echo;

    /// <summary>About -15 dBFS: music sits under the sounds but stays present.</summary>
    const float MasterRms = 0.18f;

    TrackRenderer(TrackStyle style)
    {
        this.style = style;
        framesPerBeat = SynthMath.SampleRate * 60.0 / style.Tempo;
        int frames = (int)Math.Round(style.BeatsTotal * framesPerBeat);
        mix = new StereoMix(frames, loops: true);
        room = new SendBus(frames);
        echo = new SendBus(frames);
    }

    public static AudioClip Render(TrackStyle style)
    {
        var renderer = new TrackRenderer(style);
        return renderer.Run(Composer.Compose(style));
    }

    AudioClip Run(Arrangement arrangement)
    {
        Play(arrangement.Pad, style.PadInstrument, style.PadMix);
        Play(arrangement.Chords, style.ChordInstrument, style.ChordMix);
        Play(arrangement.Bass, style.BassInstrument, style.BassMix);
        Play(arrangement.Lead, style.Lead, style.LeadMix);
        Play(arrangement.Counter, style.CounterInstrument, style.CounterMix);
        PlayDrums(arrangement.Drums);
        new Reverb(style.RoomSize, style.RoomDamping).Process(room.Samples, mix, loops: true, style.RoomLevel);
        new EchoDelay(style.EchoSeconds, style.EchoFeedback).Process(echo.Samples, mix, loops: true, 1f);
        Levels.Master(mix.Samples, MasterRms);
        return mix.ToClip(style.Name);
    }

    void Play(List<NoteEvent> notes, IInstrument? instrument, PartMix part)
    {
        if (instrument == null) return;
        float secondsPerBeat = (float)(60.0 / style.Tempo);
        InBatches(notes.Count, i => instrument.Play(notes[i].Midi, (float)notes[i].Length * secondsPerBeat, notes[i].Velocity, i),
            (i, samples) => Send(samples, FrameOf(notes[i].Beat), part, part.Pan));
    }

    void PlayDrums(List<DrumEvent> hits)
    {
        int seed = style.Seed * 31 + 7;
        InBatches(hits.Count, i => new DrumKit(seed + i * 7919, style.DrumTone).Hit(hits[i].Drum, hits[i].Velocity), (i, samples) =>
        {
            var hit = hits[i];
            Send(samples, FrameOf(hit.Beat), style.DrumMix with { Reverb = style.DrumMix.Reverb * DrumSend(hit.Drum) }, style.DrumMix.Pan + DrumPan(hit.Drum));
        });
    }

    /// <summary>
    /// Renders notes on all cores a batch at a time and mixes them in their own order, so the sum
    /// (and every rounding in it) is the same however the work was shared out.
    /// </summary>
    static void InBatches(int count, Func<int, float[]> render, Action<int, float[]> mixIn)
    {
        const int batch = 48;
        var rendered = new float[batch][];
        for (int first = 0; first < count; first += batch)
        {
            int size = Math.Min(batch, count - first);
            Parallel.For(0, size, i => rendered[i] = render(first + i));
            for (int i = 0; i < size; i++) mixIn(first + i, rendered[i]);
        }
    }

    void Send(float[] samples, int frame, PartMix part, float pan)
    {
        mix.Add(samples, frame, part.Gain, pan);
        room.Add(samples, frame, part.Gain * part.Reverb);
        echo.Add(samples, frame, part.Gain * part.Echo);
    }

    /// <summary>Where each drum sits, as a drummer's kit seen from the front.</summary>
    static float DrumPan(Drum drum) => drum switch
    {
        Drum.HiHat or Drum.OpenHat => 0.3f,
        Drum.Shaker => -0.35f,
        Drum.Tambourine => 0.4f,
        Drum.HighTom => -0.2f,
        Drum.LowTom => 0.25f,
        Drum.Rim => -0.1f,
        _ => 0f,
    };

    /// <summary>Kick drums stay dry so the room does not turn them into mud.</summary>
    static float DrumSend(Drum drum) => drum == Drum.Kick ? 0.2f : 1f;

    int FrameOf(double beat)
    {
        double whole = Math.Floor(beat);
        double f = beat - whole;
        double s = style.Swing;
        double swung = f < 0.5 ? f * (1 + s) : 0.5 * (1 + s) + (f - 0.5) * (1 - s);
        return (int)Math.Round((whole + swung) * framesPerBeat);
    }
}
