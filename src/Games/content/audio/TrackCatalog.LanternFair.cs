namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Festive fair: accordion lead, oom-pah bass and chords, tambourine and claps.</summary>
    static TrackStyle LanternFair() => new()
    {
        Name = "Lantern Fair",
        Seed = 5505,
        Tempo = 138f,
        Key = new Scale(67, Scale.Major),
        Form = "AABBA",
        Chords = new()
        {
            ['A'] = new[] { 0, 3, 4, 0, 0, 3, 4, 0 },
            ['B'] = new[] { 3, 0, 4, 0, 3, 0, 1, 4 },
        },
        RhythmCells = new[]
        {
            Cell(0.5, 0.5, 0.5, 0.5, 1, 1), Cell(1, 0.5, 0.5, 1, 1), Cell(0.25, 0.25, 0.5, 1, 1, 1),
            Cell(1, 1, 2), Cell(1.5, 0.5, 0.5, 0.5, 1), Cell(0.5, 0.5, 1, 0.5, 0.5, 1),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(2, 2), Cell(0.5, 0.5, 1, 2) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.8f,
        Harmony = HarmonyStyle.Afterbeat,
        ChordLow = 55,
        Bass = BassStyle.RootFifth,
        BassLow = 38,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, ".... x... .... x...").With(Drum.Tambourine, "..x. ..x. ..x. ..x."),
            ['B'] = Groove().With(Drum.Kick, "X... ..o. X... ....").With(Drum.Clap, ".... X... .... X...").With(Drum.Tambourine, "x.x. x.x. x.x. x.xx").With(Drum.HiHat, ".o.o .o.o .o.o .o.o"),
        },
        Fill = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, ".... x.x. xxxx XXXX").With(Drum.Tambourine, "..x. ..x. .... ...."),
        Lead = new AnalogInstrument(Wave.Pulse, new Envelope(0.02f, 0.5f, 0.8f, 0.1f), 2600f, 0.6f, new Envelope(0.02f, 0.4f, 0.6f, 0.1f), Resonance: 0.15f, Detune: 0.18f, Vibrato: 0.005f),
        ChordInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.005f, 0.25f, 0.3f, 0.08f), 1600f, 1f, Envelope.Percussive(0.002f, 0.2f), Detune: 0.1f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.01f, 0.35f, 0.5f, 0.08f), 350f, 1.8f, Envelope.Percussive(0.005f, 0.2f), Resonance: 0.2f, SubOctave: 0.4f),
        CounterInstrument = new FmInstrument(3.5f, 1.5f, 0.2f, Envelope.Percussive(0.002f, 0.8f)),
        CounterSections = "B",
        CounterInterval = 9,
        LeadMix = new PartMix(0.65f, 0.1f, 0.2f, 0.08f),
        ChordMix = new PartMix(0.3f, -0.25f, 0.2f),
        BassMix = new PartMix(0.6f, 0f, 0.03f),
        CounterMix = new PartMix(0.2f, 0.4f, 0.35f, 0.15f),
        DrumMix = new PartMix(0.55f, 0f, 0.15f),
        DrumTone = 1.1f,
        RoomSize = 0.45f,
        EchoSeconds = 60f / 138f * 0.75f,
        EchoFeedback = 0.25f,
    };
}
