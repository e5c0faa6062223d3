namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Broad and heroic, in B flat major: a horn choir's held chords, a trumpet tune, timpani and a slow snare march.</summary>
    static TrackStyle BannerHill() => new()
    {
        Name = "Banner Hill",
        Seed = 1313,
        Tempo = 100f,
        Key = new Scale(58, Scale.Major),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 4, 5, 3, 0, 3, 1, 4 },
            ['B'] = new[] { 3, 0, 3, 4, 5, 3, 1, 4 },
        },
        RhythmCells = new[]
        {
            Cell(1.5, 0.5, 2), Cell(0.75, 0.25, 1, 2), Cell(1, 1, 2), Cell(3, 1),
            Cell(0.75, 0.25, 0.75, 0.25, 2), Cell(2, 1, 1),
        },
        CadenceCells = new[] { Cell(4), Cell(0.75, 0.25, 3), Cell(2, 2) },
        MelodyLow = 3,
        MelodyHigh = 12,
        MelodyGate = 0.92f,
        Harmony = HarmonyStyle.Pad,
        ChordLow = 53,
        Bass = BassStyle.RootFifth,
        BassLow = 34,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.LowTom, "X... .... x... ....").With(Drum.Snare, "..o. x.oo ..o. x.o.").With(Drum.Kick, "x... .... x... ...."),
            ['B'] = Groove().With(Drum.LowTom, "X... ..x. X... ..x.").With(Drum.Snare, "x.oo x.oo x.oo xoxo").With(Drum.Kick, "x... .... x... ....").With(Drum.OpenHat, "x... .... .... ...."),
        },
        // The timpani roll up to the next phrase.
        Fill = Groove().With(Drum.LowTom, "X... .... xoxo xxXX").With(Drum.Snare, "..o. x.oo .... ....").With(Drum.Kick, "x... .... .... ...."),
        Lead = new FmInstrument(1f, 3f, 2.5f, new Envelope(0.04f, 0.9f, 0.75f, 0.3f), IndexAttack: 0.06f, Vibrato: 0.005f),
        ChordInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.12f, 1.2f, 0.8f, 0.5f), 900f, 0.8f, new Envelope(0.2f, 1f, 0.5f, 0.5f), Detune: 0.12f, Vibrato: 0.002f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.03f, 0.6f, 0.7f, 0.15f), 300f, 1.2f, new Envelope(0.04f, 0.4f, 0.3f, 0.2f), Resonance: 0.1f, SubOctave: 0.5f),
        CounterInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.06f, 0.8f, 0.7f, 0.3f), 1000f, 1f, new Envelope(0.08f, 0.5f, 0.4f, 0.3f), Detune: 0.1f),
        CounterSections = "AB",
        CounterInterval = -5,
        LeadMix = new PartMix(0.75f, 0.1f, 0.4f, 0.1f),
        ChordMix = new PartMix(0.3f, -0.15f, 0.5f),
        BassMix = new PartMix(0.55f, 0f, 0.05f),
        CounterMix = new PartMix(0.25f, -0.4f, 0.45f),
        DrumMix = new PartMix(0.6f, 0f, 0.3f),
        DrumTone = 0.8f,
        RoomSize = 0.8f,
        RoomDamping = 0.4f,
        EchoSeconds = 60f / 100f * 0.5f,
        EchoFeedback = 0.15f,
    };
}
