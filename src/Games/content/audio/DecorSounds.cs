/*
 * Renders a clip for each kind of decoration by synthesis, with Make picking the recipe. A recipe
 * opens a MonoMix of fixed length, fills it and closes it with Finish. Bell, horn and whistle
 * write the mix sample by sample, while duck, chime and cuckoo add separately made notes at times
 * in seconds. Nothing is kept between calls, and the random sources start from constants, so a
 * kind sounds the same each time.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>The touch sounds of decorative objects: bell, duck, horn, wind chime, cuckoo, slide whistle.</summary>
internal static class DecorSounds
{
    public static int Count => Enum.GetValues<DecorKind>().Length;

    /// <summary>
    /// The last arm takes Whistle and any value without an arm of its own, so a new kind whistles
    /// until it gets one here.
    /// </summary>
    public static AudioClip Make(DecorKind kind) => kind switch
    {
        DecorKind.Bell => Bell(),
        DecorKind.Duck => Duck(),
        DecorKind.Horn => Horn(),
        DecorKind.Chime => Chime(),
        DecorKind.Cuckoo => Cuckoo(),
        _ => Whistle(),
    };

    /// <summary>A hand bell: the inharmonic partials of cast metal, the higher ones dying first.</summary>
    static AudioClip Bell()
    {
        float[] ratios = { 0.5f, 1f, 1.19f, 1.5f, 2f, 2.52f, 2.99f, 4.05f };
        float[] levels = { 0.35f, 1f, 0.55f, 0.3f, 0.45f, 0.25f, 0.18f, 0.1f };
        var mix = new MonoMix(3.2f);
        float fundamental = SynthMath.NoteFrequency(76);
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            float sum = 0f;
            for (int p = 0; p < ratios.Length; p++)
            {
                // Higher ratios get shorter half-lives: 0.5 gives about 0.61 s, 4.05 only about
                // 0.12 s, so the hum outlasts the strike.
                float halfLife = 0.55f / (0.4f + ratios[p]);
                sum += SynthMath.SinTurns(t * fundamental * ratios[p]) * levels[p] * SynthMath.Decay(t, halfLife);
            }
            mix.Samples[i] = sum * Math.Min(1f, t / 0.002f);
        }
        return mix.Finish("Bell", 0.8f);
    }

    /// <summary>Two nasal quacks: a reedy buzz through tight mouth resonances, pitch drooping.</summary>
    static AudioClip Duck()
    {
        var mix = new MonoMix(0.55f);
        mix.Add(Quack(1f), 0f, 1f);
        mix.Add(Quack(0.94f), 0.26f, 0.9f);
        return mix.Finish("Duck", 0.8f);
    }

    static float[] Quack(float pitch)
    {
        var samples = new float[SynthMath.Frames(0.2f)];
        var reed = new Oscillator(0f);
        var nose = new StateVariableFilter(1100f, 0.85f);
        var mouth = new StateVariableFilter(2600f, 0.8f);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Falls from 300 to 190 Hz over 0.18 s, scaled by pitch, then holds for the last 0.02
            // s.
            reed.Frequency = pitch * (300f - 110f * Math.Min(1f, t / 0.18f));
            float x = reed.Pulse(0.2f);
            // Retuned once in 32 samples, which is often enough for a slow glide from 1400 towards
            // 900 Hz. Sample 0 already retunes, so the constructor's 1100 Hz is never heard.
            if ((i & 31) == 0) nose.Tune(900f + 500f * SynthMath.Decay(t, 0.05f), 0.85f);
            float env = Math.Min(1f, t / 0.01f) * (t < 0.12f ? 1f : SynthMath.Decay(t - 0.12f, 0.025f));
            samples[i] = SynthMath.SoftClip((nose.Band(x) + mouth.Band(x) * 0.6f) * 3f) * env;
        }
        // The envelope is still near 0.11 at the end (0.08 s is 3.2 half-lives), so without this
        // fade the quack would stop with a click.
        Levels.FadeOut(samples, 1, samples.Length / 4);
        return samples;
    }

    /// <summary>A squeeze horn: two reeds a third apart, bending up as the bulb is pressed.</summary>
    static AudioClip Horn()
    {
        var mix = new MonoMix(0.7f);
        var low = new Oscillator(0f);
        var high = new Oscillator(0f, 0.3f);
        var body = new StateVariableFilter(1800f, 0.4f);
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Starts at 0.88 and closes in on 1; both reeds share it, so the interval between them
            // holds while the pitch rises from about 290 to 330 Hz.
            float bend = 1f - 0.12f * SynthMath.Decay(t, 0.03f);
            low.Frequency = 330f * bend;
            high.Frequency = 415f * bend;
            float env = Math.Min(1f, t / 0.02f) * (t < 0.5f ? 1f : SynthMath.Decay(t - 0.5f, 0.03f));
            float x = low.Pulse(0.35f) + high.Pulse(0.4f) * 0.8f;
            mix.Samples[i] = SynthMath.SoftClip(body.Low(x) * 1.5f) * env;
        }
        return mix.Finish("Horn", 0.75f);
    }

    /// <summary>Wind chimes: a few tubes struck one after another, in a pentatonic set.</summary>
    static AudioClip Chime()
    {
        var rng = new RandomSource(0xC41E);
        int[] tubes = { 84, 86, 88, 91, 93, 96 };
        var tube = new FmInstrument(2.76f, 0.9f, 0.4f, Envelope.Percussive(0.002f, 1.6f));
        var mix = new MonoMix(3f);
        float at = 0f;
        // Tubes may repeat. The gaps add up to at most 1 s before the sixth strike, which leaves
        // it 2 s of the mix to ring out.
        for (int i = 0; i < 6; i++)
        {
            mix.Add(tube.Play(mix.notes, tubes[rng.Range(0, tubes.Length)], 0.05f, rng.Range(0.55f, 1f)), at, 0.6f);
            at += rng.Range(0.08f, 0.2f);
        }
        return mix.Finish("Chime", 0.75f);
    }

    /// <summary>A cuckoo clock: twice "cu-ckoo", a falling major third on hollow pipes.</summary>
    static AudioClip Cuckoo()
    {
        var pipe = new AnalogInstrument(Wave.Triangle, new Envelope(0.02f, 0.3f, 0.7f, 0.08f), 1400f, 0f, Envelope.Percussive(0.01f, 0.2f), Detune: 0.03f);
        var mix = new MonoMix(1.35f);
        for (int call = 0; call < 2; call++)
        {
            float at = call * 0.65f;
            mix.Add(pipe.Play(mix.notes, 79, 0.16f, 1f), at, 1f);
            mix.Add(pipe.Play(mix.notes, 75, 0.3f, 0.9f), at + 0.22f, 1f);
        }
        return mix.Finish("Cuckoo", 0.75f);
    }

    /// <summary>A slide whistle swooping up and back down.</summary>
    static AudioClip Whistle()
    {
        var rng = new RandomSource(0x5117);
        var mix = new MonoMix(0.9f);
        var air = new StateVariableFilter(3000f, 0.2f);
        float phase = 0f;
        for (int i = 0; i < mix.Samples.Length; i++)
        {
            float t = i / (float)SynthMath.SampleRate;
            // Half a sine turn over the 0.9 s clip: 0 at both ends and 1 at 0.45 s, so the pitch
            // runs 700, 2000, 700 Hz.
            float sweep = SynthMath.SinTurns(t / 0.9f * 0.5f);
            float freq = 700f + 1300f * sweep;
            // The phase is summed step by step because the frequency keeps changing; multiplying
            // time by the current frequency would bend the pitch wrongly. The inner sine adds a 1%
            // vibrato at 6 Hz.
            phase += freq * (1f + 0.01f * SynthMath.SinTurns(t * 6f)) / SynthMath.SampleRate;
            phase -= MathF.Floor(phase);
            // The 0.9 here and in the sweep is the mix length; change them together, or the fade
            // misses the end or turns negative past it.
            float env = Math.Min(1f, t / 0.04f) * Math.Min(1f, (0.9f - t) / 0.1f);
            mix.Samples[i] = (SynthMath.SinTurns(phase) + air.Band(rng.Range(-1f, 1f)) * 0.15f) * env;
        }
        return mix.Finish("Whistle", 0.7f);
    }
}
