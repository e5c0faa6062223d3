/*
 * Renders one note per Play call into a span taken from the caller's buffer. Two oscillators and
 * an optional lower sine are summed, low-passed, then scaled by the amplitude envelope and
 * velocity. The oscillators, filter and envelope cursor are made anew for each note, so nothing
 * carries over in them.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// Subtractive voice: two slightly detuned oscillators through a resonant low-pass whose cutoff
/// follows its own envelope. Leads, pads, basses and reeds all come from here.
/// </summary>
internal sealed record AnalogInstrument(Wave Shape, Envelope Amp, float Cutoff, float CutoffEnvAmount,
    Envelope FilterEnv, float Resonance = 0.2f, float Detune = 0.08f, float Vibrato = 0f,
    float SubOctave = 0f, float Glide = 0f) : IInstrument
{
    public Span<float> Play(NoteBuffer into, float midi, float seconds, float velocity, int variation = 0)
    {
        float freq = SynthMath.NoteFrequency(midi);
        var output = into.Take(SynthMath.Frames(Amp.Tail(seconds)));
        var a = new Oscillator(freq, 0f);
        var b = new Oscillator(freq, 0.37f);
        var sub = new Oscillator(freq * 0.5f, 0f);
        // Detune is in semitones and moves the two oscillators in opposite directions: 0.08 leaves
        // them 0.16 apart.
        float detuneUp = SynthMath.Exp2(Detune / 12f), detuneDown = 1f / detuneUp;
        var filter = new StateVariableFilter(Cutoff, Resonance);
        float dt = 1f / SynthMath.SampleRate;
        float keyTrack = freq / 261.6f;
        var amp = new EnvelopeCursor(Amp, seconds);
        // The bend halves every 30 ms: with Glide 2 a note starts two semitones flat and is one
        // flat after 30 ms.
        float bendDepth = Glide, bendStep = SynthMath.Exp2(-dt / 0.03f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i * dt;
            float vib = Vibrato == 0f ? 1f : 1f + Vibrato * SynthMath.SinTurns(t * 5.2f) * Math.Min(t * 3f, 1f);
            float bend = Glide == 0f ? 1f : SynthMath.Exp2(-bendDepth / 12f);
            bendDepth *= bendStep;
            float f = freq * vib * bend;
            a.Frequency = f * detuneUp;
            b.Frequency = f * detuneDown;
            float raw = Sample(ref a) + Sample(ref b);
            if (SubOctave > 0f) { sub.Frequency = f * 0.5f; raw += SubOctave * sub.Sine() * 2f; }
            // The filter is retuned on every 16th sample, sample 0 included, so its envelope
            // applies from the start.
            if ((i & 15) == 0)
            {
                float cutoff = Cutoff * (0.6f + 0.4f * keyTrack) * (1f + CutoffEnvAmount * velocity * FilterEnv.Level(t, seconds));
                filter.Tune(cutoff, Resonance);
            }
            output[i] = filter.Low(raw * 0.5f) * amp.Next() * velocity;
        }
        return output;
    }

    /// <summary>
    /// A shape not named here becomes a quarter-width pulse.
    /// </summary>
    float Sample(ref Oscillator osc) => Shape switch
    {
        Wave.Sine => osc.Sine(),
        Wave.Triangle => osc.Triangle(),
        Wave.Saw => osc.Saw(),
        Wave.Square => osc.Pulse(0.5f),
        _ => osc.Pulse(0.25f),
    };
}
