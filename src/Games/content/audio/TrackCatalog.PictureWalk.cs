namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Calm and unhurried, for looking closely at a picture: harp, soft keys, brushes.</summary>
    static TrackStyle PictureWalk() => new()
    {
        Name = "Picture Walk",
        Seed = 1101,
        Tempo = 92f,
        Key = new Scale(65, Scale.Major),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 5, 3, 4, 0, 5, 1, 4 },
            ['B'] = new[] { 3, 4, 2, 5, 3, 4, 1, 4 },
        },
        Swing = 0.12f,
        RhythmCells = new[] { Cell(2, 1, 1), Cell(1, 1, 2), Cell(1.5, 0.5, 2), Cell(1, 1, 1, 1), Cell(3, 1), Cell(-1, 1, 1, 1) },
        CadenceCells = new[] { Cell(4), Cell(2, 2), Cell(1, 3) },
        MelodyLow = 2,
        MelodyHigh = 10,
        MelodyGate = 0.95f,
        Harmony = HarmonyStyle.Arpeggio,
        ChordLow = 53,
        Bass = BassStyle.RootFifth,
        BassLow = 36,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "x... .... x... ....").With(Drum.Rim, ".... o... .... o...").With(Drum.Shaker, "o.x. o.x. o.x. o.x."),
            ['B'] = Groove().With(Drum.Kick, "x... .... x.o. ....").With(Drum.Snare, ".... o... .... o...").With(Drum.Shaker, "o.x. o.x. o.x. o.xo"),
        },
        Fill = Groove().With(Drum.Kick, "x... .... .... ....").With(Drum.Rim, ".... o... o.o. o.oo").With(Drum.Shaker, "o.x. o.x. o.x. o.x."),
        Lead = new FmInstrument(1f, 1.6f, 0.35f, new Envelope(0.004f, 1.2f, 0.25f, 0.5f)),
        ChordInstrument = new PluckInstrument(11, 0.55f, 0.5f),
        PadInstrument = new AnalogInstrument(Wave.Triangle, new Envelope(0.6f, 1.5f, 0.8f, 1.2f), 1200f, 0.5f, new Envelope(0.8f, 2f, 0.5f, 1f), Detune: 0.12f),
        BassInstrument = new AnalogInstrument(Wave.Triangle, new Envelope(0.01f, 1.5f, 0.6f, 0.15f), 500f, 1.5f, Envelope.Percussive(0.005f, 0.3f), SubOctave: 0.3f),
        CounterInstrument = new FmInstrument(3.5f, 1.2f, 0.25f, Envelope.Percussive(0.002f, 1.5f)),
        CounterSections = "B",
        LeadMix = new PartMix(0.9f, 0.1f, 0.35f, 0.12f),
        ChordMix = new PartMix(1f, -0.3f, 0.4f),
        PadMix = new PartMix(0.22f, 0f, 0.5f),
        BassMix = new PartMix(0.75f, 0f, 0.05f),
        CounterMix = new PartMix(0.22f, 0.35f, 0.5f, 0.25f),
        DrumMix = new PartMix(0.5f, 0f, 0.2f),
        RoomSize = 0.55f,
        EchoSeconds = 60f / 92f * 0.75f,
    };
}
