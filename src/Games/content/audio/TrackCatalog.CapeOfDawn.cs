namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Vusk 3, super: a heroic bright theme, brass over racing string arpeggios, horns and big drums.</summary>
    static TrackStyle CapeOfDawn() => new()
    {
        Name = "Cape of Dawn",
        Seed = 7303,
        Tempo = 128f,
        Key = new Scale(65, Scale.Major),
        Form = "ABABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 4, 5, 3, 0, 4, 3, 4 },
            ['B'] = new[] { 5, 3, 0, 4, 5, 3, 1, 4 },
        },
        RhythmCells = new[]
        {
            Cell(1.5, 0.5, 2), Cell(1, 0.5, 0.5, 2), Cell(0.5, 0.5, 0.5, 0.5, 2), Cell(3, 1),
            Cell(0.75, 0.25, 1, 2), Cell(2, 1, 1),
        },
        CadenceCells = new[] { Cell(4), Cell(1, 3), Cell(0.75, 0.25, 3) },
        MelodyLow = 0,
        MelodyHigh = 10,
        MelodyGate = 0.9f,
        Harmony = HarmonyStyle.Arpeggio,
        ChordLow = 53,
        Bass = BassStyle.Eighths,
        BassLow = 29,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... ..x. X... ....").With(Drum.Snare, ".... X... .... X...").With(Drum.HiHat, "x.x. x.x. x.x. x.x."),
            ['B'] = Groove().With(Drum.Kick, "X..x ..x. X..x ....").With(Drum.Snare, ".... X... .... X..o").With(Drum.LowTom, "..x. .... ..x. ....").With(Drum.OpenHat, "x... .... x... ...."),
        },
        Fill = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.HighTom, "x.x. x.x. .... ....").With(Drum.LowTom, ".... .... x.x. x.x.").With(Drum.Snare, ".... .... .... .XXX"),
        Lead = new FmInstrument(1f, 3f, 2.5f, new Envelope(0.03f, 0.7f, 0.8f, 0.25f), IndexAttack: 0.05f, Vibrato: 0.004f),
        ChordInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.01f, 0.25f, 0.4f, 0.1f), 2000f, 0.8f, Envelope.Percussive(0.01f, 0.2f), Detune: 0.12f),
        PadInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.4f, 1.5f, 0.8f, 0.8f), 1200f, 0.4f, new Envelope(0.5f, 2f, 0.6f, 1f), Detune: 0.15f, Vibrato: 0.002f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.004f, 0.3f, 0.6f, 0.05f), 400f, 2f, Envelope.Percussive(0.002f, 0.15f), Resonance: 0.25f, SubOctave: 0.5f),
        CounterInstrument = new FmInstrument(1f, 2.2f, 1.5f, new Envelope(0.05f, 0.6f, 0.75f, 0.25f), IndexAttack: 0.06f),
        CounterSections = "B",
        CounterInterval = -7,
        LeadMix = new PartMix(0.65f, 0.05f, 0.3f, 0.08f),
        ChordMix = new PartMix(0.22f, -0.3f, 0.3f),
        PadMix = new PartMix(0.2f, 0.2f, 0.4f),
        BassMix = new PartMix(0.5f, 0f, 0.03f),
        CounterMix = new PartMix(0.35f, -0.35f, 0.3f),
        DrumMix = new PartMix(0.55f, 0f, 0.22f),
        DrumTone = 0.95f,
        RoomSize = 0.65f,
        EchoSeconds = 60f / 128f * 0.75f,
        EchoFeedback = 0.2f,
    };
}
