namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Playful and bouncy: staccato square lead, off-beat keys, a walking bass.</summary>
    static TrackStyle ButtonParade() => new()
    {
        Name = "Button Parade",
        Seed = 2202,
        Tempo = 126f,
        Key = new Scale(60, Scale.Major),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 3, 4, 0, 5, 3, 1, 4 },
            ['B'] = new[] { 3, 4, 0, 5, 3, 4, 1, 4 },
        },
        RhythmCells = new[]
        {
            Cell(0.5, 0.5, 1, 0.5, 0.5, 1), Cell(1, 0.5, 0.5, 1, 1), Cell(0.5, 0.5, 0.5, 0.5, 1, 1),
            Cell(1.5, 0.5, 1, 1), Cell(-0.5, 0.5, 0.5, 0.5, 2), Cell(0.5, -0.5, 0.5, -0.5, 1, 1),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(0.5, 0.5, 1, 2), Cell(2, -1, 1) },
        MelodyLow = 2,
        MelodyHigh = 11,
        MelodyGate = 0.55f,
        Harmony = HarmonyStyle.Offbeat,
        ChordLow = 55,
        Bass = BassStyle.Walking,
        BassLow = 36,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... x... X... x...").With(Drum.Snare, ".... X... .... X...").With(Drum.HiHat, "x.o. x.o. x.o. x.oo"),
            ['B'] = Groove().With(Drum.Kick, "X... x.x. X... x...").With(Drum.Clap, ".... X... .... X...").With(Drum.HiHat, "xox. xox. xox. xox.").With(Drum.Shaker, "..o. ..o. ..o. ..o."),
        },
        Fill = Groove().With(Drum.Kick, "X... x... X... ....").With(Drum.Snare, ".... X... x.x. XxXx").With(Drum.HiHat, "x.o. x.o. .... ...."),
        Lead = new AnalogInstrument(Wave.Square, new Envelope(0.003f, 0.35f, 0.45f, 0.08f), 2400f, 1.5f, Envelope.Percussive(0.002f, 0.25f), Resonance: 0.25f, Detune: 0.06f),
        ChordInstrument = new FmInstrument(1f, 2.2f, 0.08f, Envelope.Percussive(0.002f, 0.35f)),
        BassInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.005f, 0.4f, 0.5f, 0.06f), 420f, 2.5f, Envelope.Percussive(0.002f, 0.18f), Resonance: 0.35f, SubOctave: 0.4f),
        CounterInstrument = new FmInstrument(3.5f, 1.4f, 0.2f, Envelope.Percussive(0.002f, 0.9f)),
        CounterSections = "B",
        LeadMix = new PartMix(0.75f, 0f, 0.15f, 0.12f),
        ChordMix = new PartMix(0.5f, -0.3f, 0.2f),
        BassMix = new PartMix(0.5f, 0f, 0.03f),
        CounterMix = new PartMix(0.2f, 0.4f, 0.35f, 0.2f),
        DrumMix = new PartMix(0.55f, 0f, 0.12f),
        RoomSize = 0.35f,
        EchoSeconds = 60f / 126f * 0.75f,
        EchoFeedback = 0.3f,
    };
}
