namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Vusk 4, mega: an epic driving piece in D minor, church organ chords and a choir over pounding drums.</summary>
    static TrackStyle TowerTitan() => new()
    {
        Name = "Tower Titan",
        Seed = 7404,
        Tempo = 152f,
        Key = new Scale(62, Scale.Minor),
        Form = "AABABB",
        Chords = new()
        {
            ['A'] = new[] { 0, 0, 5, 5, 3, 3, 4, 4 },
            ['B'] = new[] { 5, 6, 0, 0, 5, 3, 4, 4 },
        },
        RhythmCells = new[]
        {
            Cell(2, 2), Cell(1, 1, 2), Cell(3, 1), Cell(1.5, 0.5, 2), Cell(2, 1, 1),
        },
        CadenceCells = new[] { Cell(4), Cell(2, 2), Cell(1, 3) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.95f,
        Harmony = HarmonyStyle.Pad,
        ChordLow = 50,
        Bass = BassStyle.Eighths,
        BassLow = 26,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X.x. X.x. X.x. X.x.").With(Drum.Snare, ".... X... .... X...").With(Drum.HiHat, "x.x. x.x. x.x. x.x."),
            ['B'] = Groove().With(Drum.Kick, "X.x. X.x. X.x. X.xx").With(Drum.Snare, ".... X... .... X...").With(Drum.LowTom, "..x. ..x. ..x. ..x.").With(Drum.OpenHat, "x... .... x... ...."),
        },
        Fill = Groove().With(Drum.Kick, "X... X... X... X...").With(Drum.HighTom, "x.x. x.x. .... ....").With(Drum.LowTom, ".... .... x.x. x.x.").With(Drum.Snare, ".... .... .... XXXX"),
        // Sopranos: a bright buzz through a resonant filter, slow to speak, with vibrato.
        Lead = new AnalogInstrument(Wave.Saw, new Envelope(0.08f, 0.8f, 0.85f, 0.3f), 1500f, 0.3f, new Envelope(0.1f, 1f, 0.6f, 0.3f), Resonance: 0.55f, Detune: 0.2f, Vibrato: 0.006f),
        // Pipe organ: square pipes that hold without decay, a sub-octave stop under them.
        ChordInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.02f, 0.1f, 1f, 0.15f), 2800f, 0f, Envelope.Percussive(0.01f, 0.1f), Detune: 0.05f, SubOctave: 0.35f),
        PadInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.3f, 1.5f, 0.85f, 0.6f), 900f, 0.4f, new Envelope(0.4f, 1.5f, 0.6f, 0.6f), Resonance: 0.4f, Detune: 0.25f, Vibrato: 0.005f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.004f, 0.25f, 0.6f, 0.05f), 300f, 2.4f, Envelope.Percussive(0.002f, 0.12f), Resonance: 0.3f, SubOctave: 0.6f),
        CounterInstrument = new FmInstrument(2f, 0.8f, 3f, new Envelope(0.02f, 0.5f, 0.9f, 0.2f)),
        CounterSections = "B",
        CounterInterval = -7,
        LeadMix = new PartMix(0.6f, 0.05f, 0.35f, 0.05f),
        ChordMix = new PartMix(0.22f, -0.15f, 0.35f),
        PadMix = new PartMix(0.25f, 0.25f, 0.45f),
        BassMix = new PartMix(0.55f, 0f, 0.02f),
        CounterMix = new PartMix(0.3f, -0.35f, 0.35f),
        DrumMix = new PartMix(0.6f, 0f, 0.2f),
        DrumTone = 0.8f,
        RoomSize = 0.8f,
        RoomDamping = 0.4f,
        EchoSeconds = 60f / 152f,
        EchoFeedback = 0.15f,
    };
}
