namespace Zekt.Games.Content.Audio;

/// <summary>
/// Walks an <see cref="Envelope"/> one sample at a time with a multiply per step, instead of an
/// exponential per sample; the levels match <see cref="Envelope.Level"/> closely.
/// </summary>
internal struct EnvelopeCursor
{
    readonly int attackFrames, heldFrames;
    readonly float sustain, decayStep, releaseStep;
    int frame;
    float decay, release, level;

    public EnvelopeCursor(Envelope envelope, float held)
    {
        attackFrames = Math.Max(1, SynthMath.Frames(Math.Max(envelope.Attack, 0.001f)));
        heldFrames = SynthMath.Frames(held);
        sustain = envelope.Sustain;
        decayStep = SynthMath.Exp2(-1f / (Math.Max(envelope.Decay, 1e-4f) * 0.25f * SynthMath.SampleRate));
        releaseStep = SynthMath.Exp2(-1f / (Math.Max(envelope.Release, 1e-4f) * 0.25f * SynthMath.SampleRate));
        frame = 0;
        decay = 1f;
        release = 1f;
        level = 0f;
    }

    public float Next()
    {
        if (frame < heldFrames)
        {
            if (frame < attackFrames) level = frame / (float)attackFrames;
            else
            {
                level = sustain + (1f - sustain) * decay;
                decay *= decayStep;
            }
            frame++;
            return level;
        }
        frame++;
        release *= releaseStep;
        return level * release;
    }
}
