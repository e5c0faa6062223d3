namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>The battle itself, fast in E minor: a brass section's saw lead over war toms, stabbing horns and a driving bass.</summary>
    static TrackStyle RedFront() => new()
    {
        Name = "Red Front",
        Seed = 1212,
        Tempo = 144f,
        Key = new Scale(64, Scale.Minor),
        Form = "ABABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 0, 5, 6, 0, 0, 5, 4 },
            ['B'] = new[] { 5, 6, 0, 0, 5, 6, 3, 4 },
        },
        RhythmCells = new[]
        {
            Cell(1, 0.5, 0.5, 2), Cell(1.5, 1.5, 1), Cell(0.5, 0.5, 0.5, 0.5, 2), Cell(2, 0.5, 0.5, 1),
            Cell(-0.5, 0.5, 1, 2), Cell(1, 1, 1, 1),
        },
        CadenceCells = new[] { Cell(4), Cell(1, 3), Cell(0.5, 0.5, 3) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.85f,
        Harmony = HarmonyStyle.Offbeat,
        ChordLow = 52,
        Bass = BassStyle.Eighths,
        BassLow = 28,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X..x X... X..x X...").With(Drum.Snare, ".... X... .... X...").With(Drum.LowTom, "x.x. ..x. x.x. ..x.").With(Drum.HiHat, "x.x. x.x. x.x. x.x."),
            ['B'] = Groove().With(Drum.Kick, "X..x X..x X..x X...").With(Drum.Snare, ".... X..o .... X.oo").With(Drum.HighTom, "..x. ..x. ..x. ....").With(Drum.LowTom, "x... x... x... x.x.").With(Drum.OpenHat, "x... .... x... ...."),
        },
        Fill = Groove().With(Drum.Kick, "X... X... X... X...").With(Drum.HighTom, "x.x. x.x. .... ....").With(Drum.LowTom, ".... .... x.x. x.x.").With(Drum.Snare, ".... .... .... XXXX"),
        Lead = new AnalogInstrument(Wave.Saw, new Envelope(0.04f, 0.6f, 0.7f, 0.15f), 1100f, 2.2f, new Envelope(0.05f, 0.35f, 0.35f, 0.2f), Resonance: 0.2f, Detune: 0.14f, Vibrato: 0.004f),
        ChordInstrument = new FmInstrument(1f, 2.4f, 0.12f, new Envelope(0.01f, 0.2f, 0.2f, 0.06f), IndexAttack: 0.015f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.004f, 0.25f, 0.55f, 0.05f), 280f, 2.5f, Envelope.Percussive(0.002f, 0.12f), Resonance: 0.35f, SubOctave: 0.55f),
        CounterInstrument = new FmInstrument(1f, 2.8f, 1.5f, new Envelope(0.04f, 0.6f, 0.7f, 0.2f), IndexAttack: 0.05f, Vibrato: 0.003f),
        CounterSections = "B",
        CounterInterval = -7,
        LeadMix = new PartMix(0.65f, 0.05f, 0.25f, 0.1f),
        ChordMix = new PartMix(0.35f, 0.3f, 0.2f),
        BassMix = new PartMix(0.55f, 0f, 0.02f),
        CounterMix = new PartMix(0.4f, -0.35f, 0.3f),
        DrumMix = new PartMix(0.6f, 0f, 0.18f),
        DrumTone = 0.85f,
        RoomSize = 0.55f,
        EchoSeconds = 60f / 144f * 0.75f,
        EchoFeedback = 0.2f,
    };
}
