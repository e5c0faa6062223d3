namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Slow and floating, in Lydian: a gliding sine lead, electric-piano chords, a soft sine bass, brushes.</summary>
    static TrackStyle SineTide() => new()
    {
        Name = "Sine Tide",
        Seed = 7707,
        Tempo = 86f,
        Key = new Scale(65, Scale.Lydian),
        Form = "AABB",
        Chords = new()
        {
            ['A'] = new[] { 0, 1, 0, 1, 5, 4, 1, 1 },
            ['B'] = new[] { 5, 4, 1, 0, 5, 2, 1, 4 },
        },
        Sevenths = true,
        Swing = 0.08f,
        RhythmCells = new[] { Cell(3, 1), Cell(2, 2), Cell(1, 1, 2), Cell(-1, 1, 2), Cell(1.5, 0.5, 2), Cell(4) },
        CadenceCells = new[] { Cell(4), Cell(2, 2) },
        MelodyLow = 2,
        MelodyHigh = 10,
        MelodyGate = 1f,
        Harmony = HarmonyStyle.Pad,
        ChordLow = 53,
        Bass = BassStyle.RootFifth,
        BassLow = 29,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "x... .... ..o. ....").With(Drum.Shaker, "o.oo o.oo o.oo o.oo"),
            ['B'] = Groove().With(Drum.Kick, "x... .... ..o. ....").With(Drum.Rim, ".... x... .... x...").With(Drum.Shaker, "o.oo o.oo o.oo o.oo").With(Drum.OpenHat, ".... .... .... ..o."),
        },
        Lead = new AnalogInstrument(Wave.Triangle, new Envelope(0.08f, 1.5f, 0.7f, 0.9f), 1800f, 0.3f, new Envelope(0.1f, 1f, 0.5f, 0.5f), Detune: 0.04f, Vibrato: 0.005f, Glide: 1.5f),
        ChordInstrument = new FmInstrument(1f, 1.3f, 0.9f, new Envelope(0.006f, 2.2f, 0.35f, 1.2f)),
        PadInstrument = new AnalogInstrument(Wave.Triangle, new Envelope(1.8f, 2f, 0.85f, 2.5f), 900f, 0.4f, new Envelope(2f, 3f, 0.5f, 2f), Detune: 0.15f, Vibrato: 0.002f),
        BassInstrument = new AnalogInstrument(Wave.Sine, new Envelope(0.04f, 1.8f, 0.7f, 0.4f), 400f, 0f, Envelope.Percussive(0.01f, 1f), SubOctave: 0.2f),
        CounterInstrument = new FmInstrument(4f, 0.9f, 0.35f, Envelope.Percussive(0.003f, 1.8f)),
        CounterSections = "B",
        CounterInterval = 4,
        LeadMix = new PartMix(0.75f, 0f, 0.5f, 0.3f),
        ChordMix = new PartMix(0.45f, -0.25f, 0.45f),
        PadMix = new PartMix(0.2f, 0.1f, 0.7f),
        BassMix = new PartMix(0.6f, 0f, 0.05f),
        CounterMix = new PartMix(0.2f, 0.45f, 0.6f, 0.35f),
        DrumMix = new PartMix(0.5f, 0f, 0.35f),
        DrumTone = 1.05f,
        RoomSize = 0.85f,
        RoomDamping = 0.35f,
        RoomLevel = 1.1f,
        EchoSeconds = 60f / 86f * 1.5f,
        EchoFeedback = 0.4f,
    };
}
