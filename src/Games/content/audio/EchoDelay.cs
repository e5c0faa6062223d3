namespace Zekt.Games.Content.Audio;

/// <summary>
/// A ping-pong echo: repeats alternate left and right, each a little darker. Like the reverb it
/// warms up over the end of a looping mix first.
/// </summary>
internal sealed class EchoDelay
{
    readonly int delayFrames;
    readonly float feedback;

    public EchoDelay(float seconds, float feedback)
    {
        delayFrames = Math.Max(1, SynthMath.Frames(seconds));
        this.feedback = Math.Clamp(feedback, 0f, 0.9f);
    }

    public void Process(float[] send, StereoMix target, bool loops, float gain)
    {
        var lineLeft = new float[delayFrames];
        var lineRight = new float[delayFrames];
        var toneLeft = new OnePole(3500f);
        var toneRight = new OnePole(3500f);
        int frames = send.Length, pos = 0;
        int start = loops ? -Math.Min(frames, delayFrames * 12) : 0;
        for (int n = start; n < frames; n++)
        {
            int i = n < 0 ? n + frames : n;
            float outLeft = lineLeft[pos], outRight = lineRight[pos];
            lineLeft[pos] = toneLeft.Low(send[i] + outRight * feedback);
            lineRight[pos] = toneRight.Low(outLeft * feedback);
            pos = pos + 1 == delayFrames ? 0 : pos + 1;
            if (n < 0) continue;
            target.Samples[i * 2] += outLeft * gain;
            target.Samples[i * 2 + 1] += outRight * gain;
        }
    }
}
