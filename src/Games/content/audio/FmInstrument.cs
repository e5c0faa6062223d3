/*
 * Renders a note sample by sample from phases counted in turns, the modulator's sine displacing
 * the carrier's phase. Phases, index and envelope cursor are local to each call, so one instrument
 * can play many notes.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// Two-operator FM: a sine carrier whose phase is pushed by a modulator at <see cref="Ratio"/> times
/// the pitch. A falling index gives bells and electric pianos, a rising one brass.
/// </summary>
internal sealed record FmInstrument(float Ratio, float Index, float IndexDecay, Envelope Amp,
    float IndexAttack = 0f, float Vibrato = 0f) : IInstrument
{
    public Span<float> Play(NoteBuffer into, float midi, float seconds, float velocity, int variation = 0)
    {
        float freq = SynthMath.NoteFrequency(midi);
        // The span covers the release too, so it is longer than the held time.
        var output = into.Take(SynthMath.Frames(Amp.Tail(seconds)));
        float carrier = 0f, modulator = 0f;
        float carrierInc = freq / SynthMath.SampleRate, modInc = carrierInc * Ratio;
        float vibPhase = 0f, vibInc = 5.5f / SynthMath.SampleRate;
        float dt = 1f / SynthMath.SampleRate;
        var amp = new EnvelopeCursor(Amp, seconds);
        // Velocity also dulls soft notes: 0.5 gives 0.675 of the full index.
        float index = Index * (0.35f + 0.65f * velocity);
        // The index halves every IndexDecay seconds, even during its attack.
        float indexStep = SynthMath.Exp2(-dt / IndexDecay);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i * dt;
            float depth = IndexAttack > 0f && t < IndexAttack ? index * t / IndexAttack : index;
            index *= indexStep;
            float m = SynthMath.SinTurns(modulator) * depth;
            // Depth is in radians, hence the division into turns.
            output[i] = SynthMath.SinTurns(carrier + m * (1f / SynthMath.TwoPi)) * amp.Next() * velocity;
            // Vibrato fades in over half a second and bends both operators alike, which keeps
            // their ratio.
            float vib = Vibrato == 0f ? 1f : 1f + Vibrato * SynthMath.SinTurns(vibPhase) * Math.Min(t * 2f, 1f);
            vibPhase += vibInc;
            carrier += carrierInc * vib;
            modulator += modInc * vib;
            carrier -= MathF.Floor(carrier);
            modulator -= MathF.Floor(modulator);
        }
        return output;
    }
}
