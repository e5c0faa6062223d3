namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Vusk 1, unfit: a slow, clumsy waltz, a scooping bassoon over a tuba that slides into its notes.</summary>
    static TrackStyle PuffingWaltz() => new()
    {
        Name = "Puffing Waltz",
        Seed = 7101,
        Tempo = 84f,
        BeatsPerBar = 3,
        Key = new Scale(58, Scale.Major),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 4, 4, 0, 0, 4, 1, 4 },
            ['B'] = new[] { 3, 3, 0, 0, 1, 4, 0, 4 },
        },
        RhythmCells = new[]
        {
            Cell(2, 1), Cell(1, 1, 1), Cell(1.5, 0.5, 1), Cell(-1, 1, 1), Cell(0.5, 0.5, 2), Cell(3),
        },
        CadenceCells = new[] { Cell(3), Cell(2, 1), Cell(1, 2) },
        MelodyLow = 0,
        MelodyHigh = 8,
        MelodyGate = 0.75f,
        Harmony = HarmonyStyle.Afterbeat,
        ChordLow = 53,
        Bass = BassStyle.Walking,
        BassLow = 34,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... .... ....").With(Drum.Rim, ".... x... x..."),
            // A late, heavy extra beat now and then, like a foot that lands where it should not.
            ['B'] = Groove().With(Drum.Kick, "X... .... ..o.").With(Drum.Rim, ".... x... x...").With(Drum.Shaker, "..o. ..o. ..o."),
        },
        Fill = Groove().With(Drum.Kick, "X... ..x. X...").With(Drum.LowTom, ".... x... ...."),
        Lead = Bassoon(900f, 0.8f),
        ChordInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.01f, 0.2f, 0.3f, 0.08f), 1100f, 0.8f, Envelope.Percussive(0.005f, 0.15f), Detune: 0.08f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.03f, 0.5f, 0.6f, 0.12f), 260f, 1.5f, Envelope.Percussive(0.03f, 0.25f), Resonance: 0.1f, SubOctave: 0.3f, Glide: 0.6f),
        // Bassoons in thirds: the orchestra's oldest joke.
        CounterInstrument = Bassoon(800f, 0f),
        CounterSections = "B",
        CounterInterval = -2,
        LeadMix = new PartMix(0.7f, 0.1f, 0.2f, 0.05f),
        ChordMix = new PartMix(0.25f, -0.25f, 0.2f),
        BassMix = new PartMix(0.7f, 0f, 0.05f),
        CounterMix = new PartMix(0.4f, -0.3f, 0.2f),
        DrumMix = new PartMix(0.45f, 0f, 0.15f),
        DrumTone = 0.8f,
        RoomSize = 0.4f,
        EchoSeconds = 60f / 84f * 0.5f,
        EchoFeedback = 0.15f,
    };

    /// <summary>A narrow pulse through a nasal resonance, scooping up into each note by <paramref name="scoop"/> semitones.</summary>
    static AnalogInstrument Bassoon(float cutoff, float scoop) =>
        new(Wave.Pulse, new Envelope(0.04f, 0.4f, 0.75f, 0.1f), cutoff, 0.8f, new Envelope(0.05f, 0.3f, 0.4f, 0.1f), Resonance: 0.45f, Detune: 0.05f, Vibrato: 0.006f, Glide: scoop);
}
