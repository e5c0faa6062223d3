namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Adventurous, in a minor key: brass lead, strings, driving eighth bass, toms.</summary>
    static TrackStyle OverTheHills() => new()
    {
        Name = "Over the Hills",
        Seed = 3303,
        Tempo = 108f,
        Key = new Scale(62, Scale.Minor),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 5, 6, 0, 0, 5, 3, 4 },
            ['B'] = new[] { 5, 6, 0, 0, 5, 6, 3, 4 },
        },
        RhythmCells = new[]
        {
            Cell(1.5, 1.5, 1), Cell(1, 0.5, 0.5, 2), Cell(0.5, 0.5, 1, 2), Cell(3, 0.5, 0.5),
            Cell(1.5, 0.5, 1, 1), Cell(0.75, 0.25, 1, 2),
        },
        CadenceCells = new[] { Cell(4), Cell(1.5, 2.5), Cell(0.5, 0.5, 3) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.9f,
        Harmony = HarmonyStyle.Pad,
        ChordLow = 50,
        Bass = BassStyle.Eighths,
        BassLow = 33,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... ..x. X... ....").With(Drum.Snare, ".... X... .... X..o").With(Drum.HiHat, "x.x. x.x. x.x. x.x."),
            ['B'] = Groove().With(Drum.Kick, "X..x ..x. X..x ....").With(Drum.Snare, ".... X... .... X...").With(Drum.LowTom, "..x. .... ..x. ....").With(Drum.OpenHat, "x... .... x... ...."),
        },
        Fill = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.HighTom, ".... x.x. .... ....").With(Drum.LowTom, ".... .... x.x. x.x.").With(Drum.Snare, ".... .... .... ..XX"),
        Lead = new FmInstrument(1f, 2.6f, 2f, new Envelope(0.04f, 0.8f, 0.7f, 0.25f), IndexAttack: 0.06f, Vibrato: 0.004f),
        ChordInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.35f, 1.5f, 0.75f, 0.8f), 1500f, 0.4f, new Envelope(0.5f, 2f, 0.6f, 1f), Detune: 0.15f, Vibrato: 0.002f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.004f, 0.3f, 0.6f, 0.05f), 380f, 2f, Envelope.Percussive(0.002f, 0.15f), Resonance: 0.3f, SubOctave: 0.5f),
        CounterInstrument = new PluckInstrument(33, 0.6f, 0.4f),
        CounterSections = "B",
        CounterInterval = -2,
        LeadMix = new PartMix(0.7f, 0.05f, 0.3f, 0.08f),
        ChordMix = new PartMix(0.3f, 0f, 0.45f),
        BassMix = new PartMix(0.55f, 0f, 0.03f),
        CounterMix = new PartMix(0.7f, -0.4f, 0.3f),
        DrumMix = new PartMix(0.55f, 0f, 0.25f),
        DrumTone = 0.9f,
        RoomSize = 0.7f,
        EchoSeconds = 60f / 108f * 0.5f,
        EchoFeedback = 0.25f,
    };
}
