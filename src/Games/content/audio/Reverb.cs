namespace Zekt.Games.Content.Audio;

/// <summary>
/// A small Schroeder-Moorer room: parallel damped combs then series all-passes, with slightly
/// different delays per side for width. On a looping mix it first runs over the end of the mix, so
/// the tail that rings across the loop point is already in the room when the start is processed.
/// </summary>
internal sealed class Reverb
{
    static readonly int[] CombLengths = { 1116, 1188, 1277, 1356, 1422, 1491 };
    static readonly int[] AllPassLengths = { 556, 441, 341 };
    const int Spread = 23;

    readonly float feedback, damping;

    /// <param name="size">0 to 1, from a small room to a hall.</param>
    /// <param name="damping">0 to 1, how much the highs fade in the tail.</param>
    public Reverb(float size, float damping)
    {
        feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        this.damping = Math.Clamp(damping, 0f, 1f) * 0.4f;
    }

    /// <summary>Adds the reverberation of the mono <paramref name="send"/> into <paramref name="target"/>.</summary>
    public void Process(float[] send, StereoMix target, bool loops, float gain)
    {
        var left = new Side(0, feedback, damping);
        var right = new Side(Spread, feedback, damping);
        int frames = send.Length;
        if (loops)
        {
            int warm = Math.Min(frames, SynthMath.SampleRate * 4);
            for (int i = frames - warm; i < frames; i++) { left.Step(send[i]); right.Step(send[i]); }
        }
        for (int i = 0; i < frames; i++)
        {
            target.Samples[i * 2] += left.Step(send[i]) * gain;
            target.Samples[i * 2 + 1] += right.Step(send[i]) * gain;
        }
    }

    sealed class Side
    {
        readonly float[][] combs, allPasses;
        readonly int[] combPos, allPassPos;
        readonly float[] combFilter;
        readonly float feedback, damping;

        public Side(int spread, float feedback, float damping)
        {
            this.feedback = feedback;
            this.damping = damping;
            combs = CombLengths.Select(n => new float[n + spread]).ToArray();
            allPasses = AllPassLengths.Select(n => new float[n + spread]).ToArray();
            combPos = new int[combs.Length];
            allPassPos = new int[allPasses.Length];
            combFilter = new float[combs.Length];
        }

        public float Step(float input)
        {
            float x = input * 0.015f;
            float sum = 0f;
            for (int c = 0; c < combs.Length; c++)
            {
                float[] line = combs[c];
                int p = combPos[c];
                float y = line[p];
                combFilter[c] = y * (1f - damping) + combFilter[c] * damping;
                line[p] = x + combFilter[c] * feedback;
                combPos[c] = p + 1 == line.Length ? 0 : p + 1;
                sum += y;
            }
            for (int a = 0; a < allPasses.Length; a++)
            {
                float[] line = allPasses[a];
                int p = allPassPos[a];
                float delayed = line[p];
                line[p] = sum + delayed * 0.5f;
                sum = delayed - sum;
                allPassPos[a] = p + 1 == line.Length ? 0 : p + 1;
            }
            return sum;
        }
    }
}
