namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>A parade-ground march in C minor: a trumpet over oom-pah brass and a tuba, a marching snare's rudiments.</summary>
    static TrackStyle PixelMarch() => new()
    {
        Name = "Pixel March",
        Seed = 9909,
        Tempo = 112f,
        Key = new Scale(60, Scale.Minor),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 4, 0, 4, 5, 3, 4, 0 },
            ['B'] = new[] { 2, 6, 2, 4, 5, 3, 1, 4 },
        },
        RhythmCells = new[]
        {
            Cell(0.75, 0.25, 1, 0.75, 0.25, 1), Cell(1, 1, 0.75, 0.25, 1), Cell(1.5, 0.5, 2),
            Cell(0.75, 0.25, 0.75, 0.25, 2), Cell(1, 0.5, 0.5, 1, 1), Cell(-1, 0.75, 0.25, 2),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(0.75, 0.25, 3), Cell(2, 2) },
        MelodyLow = 2,
        MelodyHigh = 11,
        MelodyGate = 0.75f,
        Harmony = HarmonyStyle.Afterbeat,
        ChordLow = 53,
        Bass = BassStyle.RootFifth,
        BassLow = 34,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, "X.xo x.o. X.xo xoxo").With(Drum.Rim, ".... x... .... x..."),
            ['B'] = Groove().With(Drum.Kick, "X... ..x. X... ..x.").With(Drum.Snare, "XoxX o.xo XoxX oxxo").With(Drum.LowTom, "..x. .... ..x. ....").With(Drum.OpenHat, "x... .... .... ...."),
        },
        // A long roll that swells into the next section.
        Fill = Groove().With(Drum.Kick, "X... .... .... X...").With(Drum.Snare, "Xoxo xoxo xxxx XXXX").With(Drum.LowTom, ".... .... .... x.x."),
        Lead = new FmInstrument(1f, 3.2f, 1.2f, new Envelope(0.03f, 0.5f, 0.7f, 0.15f), IndexAttack: 0.04f, Vibrato: 0.003f),
        ChordInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.015f, 0.2f, 0.5f, 0.08f), 1300f, 1.4f, new Envelope(0.02f, 0.15f, 0.3f, 0.1f), Detune: 0.1f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.02f, 0.4f, 0.7f, 0.08f), 330f, 1.6f, new Envelope(0.03f, 0.25f, 0.3f, 0.1f), Resonance: 0.15f, SubOctave: 0.5f),
        CounterInstrument = new FmInstrument(1f, 2.2f, 1.5f, new Envelope(0.05f, 0.6f, 0.75f, 0.2f), IndexAttack: 0.06f),
        CounterSections = "B",
        CounterInterval = -2,
        LeadMix = new PartMix(0.7f, 0.1f, 0.3f, 0.06f),
        ChordMix = new PartMix(0.35f, -0.3f, 0.3f),
        BassMix = new PartMix(0.6f, 0f, 0.04f),
        CounterMix = new PartMix(0.45f, -0.35f, 0.35f),
        DrumMix = new PartMix(0.6f, 0f, 0.2f),
        DrumTone = 0.95f,
        RoomSize = 0.6f,
        EchoSeconds = 60f / 112f * 0.5f,
        EchoFeedback = 0.2f,
    };
}
