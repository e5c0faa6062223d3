namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Cool and flowing, in Dorian: a sequenced FM pluck over held bass, a glassy lead, four-on-the-floor.</summary>
    static TrackStyle PlasmaDrift() => new()
    {
        Name = "Plasma Drift",
        Seed = 6606,
        Tempo = 116f,
        Key = new Scale(57, Scale.Dorian),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 3, 0, 3, 6, 2, 4, 4 },
            ['B'] = new[] { 2, 6, 3, 0, 2, 6, 3, 4 },
        },
        Sevenths = true,
        RhythmCells = new[]
        {
            Cell(1.5, 1.5, 1), Cell(1, 0.5, 1.5, 1), Cell(-0.5, 1, 0.5, 2), Cell(2, 1, 1),
            Cell(0.5, 0.5, 0.5, 1.5, 1), Cell(3, 1),
        },
        CadenceCells = new[] { Cell(4), Cell(1.5, 2.5), Cell(1, 3) },
        MelodyLow = 5,
        MelodyHigh = 14,
        MelodyGate = 0.85f,
        Harmony = HarmonyStyle.Sequence,
        ChordLow = 57,
        Bass = BassStyle.Roots,
        BassLow = 33,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "x... x... x... x...").With(Drum.HiHat, "..x. ..x. ..x. ..x.").With(Drum.Shaker, "o.o. o.o. o.o. o.o."),
            ['B'] = Groove().With(Drum.Kick, "x... x... x... x...").With(Drum.Clap, ".... x... .... x...").With(Drum.HiHat, "..x. ..x. ..x. ..xo").With(Drum.OpenHat, "..o. .... ..o. ...."),
        },
        Fill = Groove().With(Drum.Kick, "x... x... x... x.x.").With(Drum.Clap, ".... x... .... x.xx").With(Drum.HiHat, "..x. ..x. xxxx xxxx"),
        Lead = new FmInstrument(2f, 1.1f, 0.5f, new Envelope(0.02f, 1.2f, 0.5f, 0.4f), Vibrato: 0.003f),
        ChordInstrument = new FmInstrument(3f, 2.4f, 0.06f, Envelope.Percussive(0.002f, 0.3f)),
        PadInstrument = new AnalogInstrument(Wave.Saw, new Envelope(1.5f, 2f, 0.8f, 2f), 600f, 0.8f, new Envelope(2f, 3f, 0.3f, 2f), Detune: 0.22f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.01f, 1.2f, 0.7f, 0.2f), 260f, 1.2f, Envelope.Percussive(0.005f, 0.4f), Resonance: 0.3f, SubOctave: 0.6f),
        CounterInstrument = new PluckInstrument(66, 0.6f, 0.6f),
        CounterSections = "B",
        CounterInterval = -7,
        LeadMix = new PartMix(0.7f, 0.1f, 0.35f, 0.25f),
        ChordMix = new PartMix(0.35f, -0.3f, 0.3f, 0.3f),
        PadMix = new PartMix(0.15f, 0f, 0.6f),
        BassMix = new PartMix(0.6f, 0f, 0.03f),
        CounterMix = new PartMix(0.5f, 0.4f, 0.35f, 0.15f),
        DrumMix = new PartMix(0.5f, 0f, 0.15f),
        DrumTone = 0.95f,
        RoomSize = 0.7f,
        RoomDamping = 0.4f,
        EchoSeconds = 60f / 116f * 0.75f,
        EchoFeedback = 0.4f,
    };
}
