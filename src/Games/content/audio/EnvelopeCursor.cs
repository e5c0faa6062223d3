namespace Zekt.Games.Content.Audio;

/// <summary>
/// Walks an <see cref="Envelope"/> one sample at a time with a multiply per step, instead of an
/// exponential per sample; the levels match <see cref="Envelope.Level"/> closely.
/// </summary>
internal struct EnvelopeCursor
{
    readonly int heldFrames;
    readonly float attackFrames;
    readonly float sustain;
    // Double steps: a float product drifts by a few parts in a thousand over a long note.
    readonly double decayStep, releaseStep;
    int frame;
    double decay, release;
    float level;

    public EnvelopeCursor(Envelope envelope, float held)
    {
        attackFrames = Math.Max(envelope.Attack, 0.001f) * SynthMath.SampleRate;
        heldFrames = SynthMath.Frames(held);
        sustain = envelope.Sustain;
        decayStep = ExactStep(envelope.Decay);
        releaseStep = ExactStep(envelope.Release);
        frame = 0;
        decay = 1f;
        release = 1f;
        level = 0f;
    }

    /// <summary>
    /// The per-sample factor of a fall by half every quarter of <paramref name="seconds"/>, in
    /// double precision from additions and multiplications only (a series, then squarings).
    /// </summary>
    static double ExactStep(float seconds)
    {
        double x = -0.6931471805599453 / (Math.Max(seconds, 1e-4f) * 0.25 * SynthMath.SampleRate);
        int squarings = 0;
        while (x < -1e-3) { x *= 0.5; squarings++; }
        double r = 1 + x * (1 + x * (0.5 + x * (1.0 / 6 + x / 24)));
        for (int i = 0; i < squarings; i++) r *= r;
        return r;
    }

    public float Next()
    {
        if (frame < heldFrames)
        {
            if (frame < attackFrames) level = frame / attackFrames;
            else
            {
                level = sustain + (1f - sustain) * (float)decay;
                decay *= decayStep;
            }
            frame++;
            return level;
        }
        float released = level * (float)release;
        frame++;
        release *= releaseStep;
        return released;
    }
}
