namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Generated sounds for the sandbox: a click blip and a short looping tune.</summary>
public static class SandboxSounds
{
    const int Rate = 22050;

    /// <summary>A falling sine chirp with a quick decay.</summary>
    public static AudioClip Blip()
    {
        int n = Rate * 15 / 100;
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / n;
            phase += 2 * Math.PI * (900 - 450 * t) / Rate;
            s[i] = (float)Math.Sin(phase) * MathF.Exp(-5 * t) * Math.Min(1f, i / 40f) * 0.6f;
        }
        return new AudioClip("Blip", s, 1, Rate);
    }

    /// <summary>
    /// Eight bars of a soft arpeggio. Every note fades to silence before the next, so the loop's seam is
    /// silent and never clicks.
    /// </summary>
    public static AudioClip MusicLoop()
    {
        int[] chord = { 0, 4, 7, 12, 7, 4, 0, 4, 5, 9, 12, 9, 7, 11, 14, 11 };
        int[] roots = { 57, 53, 60, 55 };
        const float noteSeconds = 0.25f;
        int notes = roots.Length * chord.Length, perNote = (int)(Rate * noteSeconds);
        var s = new float[notes * perNote];
        for (int k = 0; k < notes; k++)
        {
            int midi = roots[k / chord.Length] + chord[k % chord.Length];
            double f = 440 * Math.Pow(2, (midi - 69) / 12.0);
            for (int i = 0; i < perNote; i++)
            {
                float t = (float)i / perNote;
                float env = Math.Min(1f, i / 200f) * (1 - t) * (1 - t);
                double ph = 2 * Math.PI * f * i / Rate;
                s[k * perNote + i] = (float)(Math.Sin(ph) * 0.6 + Math.Sin(2 * ph) * 0.15) * env * 0.35f;
            }
        }
        return new AudioClip("Sandbox Loop", s, 1, Rate);
    }
}
