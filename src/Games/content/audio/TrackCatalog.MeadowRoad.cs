namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>The credits: a light pastoral lilt, an oboe and a clarinet over a swung harp and a shepherd's drum.</summary>
    static TrackStyle MeadowRoad() => new()
    {
        Name = "Meadow Road",
        Seed = 7606,
        Tempo = 96f,
        Key = new Scale(67, Scale.Major),
        Form = "AABB",
        Chords = new()
        {
            ['A'] = new[] { 0, 3, 0, 4, 0, 3, 4, 0 },
            ['B'] = new[] { 3, 0, 5, 4, 3, 0, 1, 4 },
        },
        Swing = 1f / 3f,
        RhythmCells = new[]
        {
            Cell(1, 0.5, 0.5, 2), Cell(0.5, 0.5, 0.5, 0.5, 1, 1), Cell(1.5, 0.5, 1, 1), Cell(2, 1, 1), Cell(1, 1, 0.5, 0.5, 1),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(2, 2), Cell(4) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.85f,
        Harmony = HarmonyStyle.Arpeggio,
        ChordLow = 55,
        Bass = BassStyle.Roots,
        BassLow = 38,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.LowTom, "x... .... o... ....").With(Drum.Shaker, "..o. ..o. ..o. ..o."),
            ['B'] = Groove().With(Drum.LowTom, "x... ..o. o... ....").With(Drum.Tambourine, ".... x... .... x..."),
        },
        // Oboe: a narrow pulse through a reedy resonance.
        Lead = new AnalogInstrument(Wave.Pulse, new Envelope(0.03f, 0.5f, 0.8f, 0.12f), 1600f, 0.4f, new Envelope(0.04f, 0.4f, 0.5f, 0.1f), Resonance: 0.35f, Detune: 0.04f, Vibrato: 0.005f),
        ChordInstrument = new PluckInstrument(76, 0.6f, 0.5f),
        BassInstrument = new AnalogInstrument(Wave.Triangle, new Envelope(0.02f, 1.2f, 0.6f, 0.2f), 500f, 1f, Envelope.Percussive(0.005f, 0.3f), SubOctave: 0.3f),
        // Clarinet: a hollow square, mellow.
        CounterInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.04f, 0.5f, 0.75f, 0.12f), 1200f, 0.3f, new Envelope(0.05f, 0.4f, 0.5f, 0.1f), Detune: 0.05f, Vibrato: 0.003f),
        CounterSections = "B",
        CounterInterval = -2,
        LeadMix = new PartMix(0.55f, 0.1f, 0.25f, 0.08f),
        ChordMix = new PartMix(0.55f, -0.25f, 0.3f),
        BassMix = new PartMix(0.45f, 0f, 0.05f),
        CounterMix = new PartMix(0.35f, -0.3f, 0.25f),
        DrumMix = new PartMix(0.4f, 0f, 0.2f),
        DrumTone = 1.2f,
        RoomSize = 0.6f,
        EchoSeconds = 60f / 96f * 0.5f,
        EchoFeedback = 0.2f,
    };
}
