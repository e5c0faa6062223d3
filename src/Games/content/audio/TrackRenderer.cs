namespace Zekt.Games.Content.Audio;

/// <summary>
/// Plays an arrangement through its style's instruments into a looping stereo mix, adds the room
/// and the echo, normalises the result to -1 dBFS and rounds it to 16 bits, as the cache keeps it. The notes go one after another through the
/// mix's one note buffer, so a track allocates only its own buffers, and the sum is the same on every run.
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
        Pcm16.Round(mix.Samples);
        return mix.ToClip(style.Name);
    }

    void Play(List<NoteEvent> notes, IInstrument? instrument, PartMix part)
    {
        if (instrument == null) return;
        float secondsPerBeat = (float)(60.0 / style.Tempo);
        for (int i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            Send(instrument.Play(mix.notes, note.Midi, (float)note.Length * secondsPerBeat, note.Velocity, i), FrameOf(note.Beat), part, part.Pan);
        }
    }

    void PlayDrums(List<DrumEvent> hits)
    {
        int seed = style.Seed * 31 + 7;
        for (int i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            var samples = new DrumKit(seed + i * 7919, style.DrumTone).Hit(mix.notes, hit.Drum, hit.Velocity);
            Send(samples, FrameOf(hit.Beat), style.DrumMix with { Reverb = style.DrumMix.Reverb * DrumSend(hit.Drum) }, style.DrumMix.Pan + DrumPan(hit.Drum));
        }
    }

    void Send(ReadOnlySpan<float> samples, int frame, PartMix part, float pan)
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
