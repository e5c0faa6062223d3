namespace Zekt.Games.Content.Audio;

/// <summary>A mono effect send: notes are added at a level, wrapping like the looping mix.</summary>
internal sealed class SendBus
{
    public readonly float[] Samples;

    public SendBus(int frames) => Samples = new float[frames];

    public void Add(ReadOnlySpan<float> mono, int startFrame, float gain)
    {
        if (gain == 0f) return;
        int frames = Samples.Length;
        int frame = ((startFrame % frames) + frames) % frames;
        for (int i = 0; i < mono.Length; i++)
        {
            Samples[frame] += mono[i] * gain;
            if (++frame == frames) frame = 0;
        }
    }
}
