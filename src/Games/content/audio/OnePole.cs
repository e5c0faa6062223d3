namespace Zekt.Games.Content.Audio;

/// <summary>One-pole smoothing filter, for gentle tone shaping.</summary>
internal struct OnePole
{
    float a, state;

    public OnePole(float cutoff)
    {
        state = 0f;
        a = 1f - SynthMath.Exp2(-SynthMath.TwoPi * cutoff / SynthMath.SampleRate * 1.4426950409f);
    }

    public float Low(float x) => state += a * (x - state);
}
