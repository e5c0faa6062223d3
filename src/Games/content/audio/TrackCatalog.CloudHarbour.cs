namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Dreamy waltz: bells with echoes over seventh chords, a slow harp, a deep bass.</summary>
    static TrackStyle CloudHarbour() => new()
    {
        Name = "Cloud Harbour",
        Seed = 4404,
        Tempo = 80f,
        BeatsPerBar = 3,
        Key = new Scale(63, Scale.Major),
        Form = "ABAB",
        Chords = new()
        {
            ['A'] = new[] { 0, 3, 5, 4, 0, 3, 1, 4 },
            ['B'] = new[] { 3, 2, 5, 0, 3, 1, 4, 4 },
        },
        Sevenths = true,
        RhythmCells = new[] { Cell(2, 1), Cell(1, 1, 1), Cell(3), Cell(1.5, 0.5, 1), Cell(1, 2), Cell(-1, 1, 1) },
        CadenceCells = new[] { Cell(3), Cell(1, 2) },
        MelodyLow = 2,
        MelodyHigh = 11,
        MelodyGate = 1f,
        Harmony = HarmonyStyle.Arpeggio,
        ChordLow = 51,
        Bass = BassStyle.Roots,
        BassLow = 31,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "o... .... ....").With(Drum.Shaker, "..o. ..o. ..o."),
            ['B'] = Groove().With(Drum.Kick, "o... .... ....").With(Drum.Rim, ".... o... o...").With(Drum.Shaker, "o.o. o.o. o.o."),
        },
        Lead = new FmInstrument(2f, 1.8f, 0.6f, new Envelope(0.01f, 2.5f, 0.15f, 1.5f)),
        ChordInstrument = new PluckInstrument(44, 0.45f, 0.8f),
        PadInstrument = new AnalogInstrument(Wave.Saw, new Envelope(1.2f, 2f, 0.8f, 2f), 700f, 0.6f, new Envelope(1.5f, 3f, 0.4f, 2f), Detune: 0.2f, Vibrato: 0.003f),
        BassInstrument = new AnalogInstrument(Wave.Sine, new Envelope(0.05f, 2f, 0.7f, 0.5f), 400f, 0f, Envelope.Percussive(0.01f, 1f)),
        CounterInstrument = new FmInstrument(3.5f, 1f, 0.3f, Envelope.Percussive(0.003f, 2f)),
        CounterSections = "B",
        LeadMix = new PartMix(0.55f, -0.1f, 0.55f, 0.35f),
        ChordMix = new PartMix(0.9f, 0.3f, 0.5f),
        PadMix = new PartMix(0.18f, 0f, 0.7f),
        BassMix = new PartMix(0.45f, 0f, 0.05f),
        CounterMix = new PartMix(0.18f, 0.45f, 0.6f, 0.4f),
        DrumMix = new PartMix(0.55f, 0f, 0.4f),
        RoomSize = 0.9f,
        RoomDamping = 0.3f,
        RoomLevel = 1.2f,
        EchoSeconds = 60f / 80f,
        EchoFeedback = 0.45f,
    };
}
