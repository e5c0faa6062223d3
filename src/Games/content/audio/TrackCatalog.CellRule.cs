namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Quick and machine-like, in a minor key: a staccato pulse lead, off-beat stabs, driving bass, clap and sixteenth hats.</summary>
    static TrackStyle CellRule() => new()
    {
        Name = "Cell Rule",
        Seed = 8808,
        Tempo = 132f,
        Key = new Scale(61, Scale.Minor),
        Form = "ABABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 5, 2, 6, 0, 5, 2, 4 },
            ['B'] = new[] { 3, 4, 0, 5, 3, 4, 6, 4 },
        },
        RhythmCells = new[]
        {
            Cell(0.5, 0.5, 0.5, 0.5, 1, 1), Cell(0.75, 0.75, 0.5, 1, 1), Cell(-0.5, 0.5, 0.5, 0.5, 1, 1),
            Cell(0.25, 0.25, 0.5, 0.5, 0.5, 2), Cell(1, 0.5, 0.5, 2), Cell(0.75, 0.75, 0.5, 2),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(0.5, 0.5, 3), Cell(2, 2) },
        MelodyLow = 2,
        MelodyHigh = 11,
        MelodyGate = 0.5f,
        Harmony = HarmonyStyle.Offbeat,
        ChordLow = 56,
        Bass = BassStyle.Eighths,
        BassLow = 32,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... X... X... X...").With(Drum.Clap, ".... x... .... x...").With(Drum.HiHat, "xoxo xoxo xoxo xoxo"),
            ['B'] = Groove().With(Drum.Kick, "X... X... X... X..x").With(Drum.Clap, ".... X... .... X...").With(Drum.HiHat, "xoxo xoxo xoxo xoxo").With(Drum.OpenHat, "..x. ..x. ..x. ..x.").With(Drum.Rim, ".x.. ..x. .x.. x..."),
        },
        Fill = Groove().With(Drum.Kick, "X... X... X... X...").With(Drum.Clap, ".... x... x.x. xxxx").With(Drum.HiHat, "xoxo xoxo .... ....").With(Drum.HighTom, ".... .... ..x. ....").With(Drum.LowTom, ".... .... .... x.x."),
        Lead = new AnalogInstrument(Wave.Pulse, new Envelope(0.003f, 0.25f, 0.4f, 0.06f), 1400f, 3f, Envelope.Percussive(0.002f, 0.12f), Resonance: 0.45f, Detune: 0.05f),
        ChordInstrument = new FmInstrument(1f, 3f, 0.05f, Envelope.Percussive(0.002f, 0.22f)),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.003f, 0.25f, 0.5f, 0.05f), 300f, 3f, Envelope.Percussive(0.002f, 0.1f), Resonance: 0.5f, SubOctave: 0.5f),
        CounterInstrument = new FmInstrument(3.5f, 1.2f, 0.15f, Envelope.Percussive(0.002f, 0.6f)),
        CounterSections = "B",
        CounterInterval = 7,
        LeadMix = new PartMix(0.6f, -0.05f, 0.2f, 0.2f),
        ChordMix = new PartMix(0.35f, 0.3f, 0.25f, 0.15f),
        BassMix = new PartMix(0.55f, 0f, 0.02f),
        CounterMix = new PartMix(0.18f, -0.4f, 0.35f, 0.2f),
        DrumMix = new PartMix(0.55f, 0f, 0.12f),
        DrumTone = 1.05f,
        RoomSize = 0.4f,
        EchoSeconds = 60f / 132f * 0.75f,
        EchoFeedback = 0.3f,
    };
}
