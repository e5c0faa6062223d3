namespace Zekt.Games.Content.Audio;

/// <summary>The monastery's heavy wooden door: creaking open, falling shut on its latch, or smashed by a mighty Vusk.</summary>
internal static class DwalmDoors
{
    /// <summary>The latch lifting, then a long creak of old hinges, from a croak to a squeal as the door swings, 1.6 s.</summary>
    public static AudioClip Open()
    {
        var rng = new RandomSource(0xD0);
        var mix = new MonoMix(1.6f);
        mix.Add(Latch(mix.notes), 0f, 0.25f);
        mix.Add(Creak.Make(rng, 1.4f, share => 60f + 320f * share * share + 30f * SynthMath.SinTurns(share * 2.5f), 520f), 0.12f, 1f);
        return mix.Finish("DWALM door open", 0.7f);
    }

    /// <summary>A short creak, the heavy thud of the door in its frame and the latch dropping in, 1.1 s.</summary>
    public static AudioClip Close()
    {
        var rng = new RandomSource(0xD1);
        var mix = new MonoMix(1.1f);
        mix.Add(Creak.Make(rng, 0.3f, share => 90f - 50f * share, 600f), 0f, 0.45f);
        const float shut = 0.3f;
        Thud(mix, rng, shut, 1f);
        mix.Add(Latch(mix.notes), shut + 0.03f, 0.6f);
        mix.Add(Latch(mix.notes), shut + 0.065f, 0.35f);
        return mix.Finish("DWALM door close", 0.85f);
    }

    /// <summary>The door smashed: a blow, planks cracking and splinters raining down, 1.6 s.</summary>
    public static AudioClip Shatter()
    {
        var rng = new RandomSource(0xD2);
        var mix = new MonoMix(1.6f);
        Thud(mix, rng, 0f, 1f);
        mix.Add(Debris.Crack(rng, 2400f), 0.005f, 1f);
        mix.Add(Debris.Crack(rng, 1300f), 0.03f, 0.8f);
        Debris.Scatter(mix, rng, 0.04f, 1.3f, 45, 350f, 2.6f, 0.25f, 0.6f);
        Debris.Scatter(mix, rng, 0.02f, 0.8f, 40, 2000f, 1.3f, 0.1f, 0.25f);
        return mix.Finish("DWALM door shatter", 0.9f);
    }

    /// <summary>Wood against wood: a deep drum under a hollow knock and the slap of the planks.</summary>
    static void Thud(MonoMix mix, RandomSource rng, float at, float gain)
    {
        mix.Add(new DrumKit(0xD3, 0.55f).Hit(mix.notes, Drum.Kick, 1f), at, gain);
        mix.Add(new DrumKit(0xD4, 1.3f).Hit(mix.notes, Drum.LowTom, 0.8f), at, gain * 0.5f);
        mix.Add(Debris.Crack(rng, 1800f), at, gain * 0.3f);
    }

    /// <summary>The iron tick of a latch.</summary>
    static Span<float> Latch(NoteBuffer notes) => new FmInstrument(3.7f, 1.5f, 0.01f, Envelope.Percussive(0.001f, 0.04f)).Play(notes, 93, 0.01f, 1f);
}
