namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>Vusk 2, fit: a jaunty brisk march, a fife over brass stabs, an oom-pah tuba and a snare drum.</summary>
    static TrackStyle BelfryMarch() => new()
    {
        Name = "Belfry March",
        Seed = 7202,
        Tempo = 120f,
        Key = new Scale(74, Scale.Major),
        Form = "AABBA",
        Chords = new()
        {
            ['A'] = new[] { 0, 0, 4, 4, 0, 3, 4, 0 },
            ['B'] = new[] { 3, 0, 4, 0, 3, 0, 4, 4 },
        },
        RhythmCells = new[]
        {
            Cell(0.5, 0.5, 0.5, 0.5, 1, 1), Cell(0.75, 0.25, 0.75, 0.25, 2), Cell(1, 0.5, 0.5, 1, 1),
            Cell(0.5, 0.5, 1, 0.5, 0.5, 1), Cell(1, 1, 0.75, 0.25, 1),
        },
        CadenceCells = new[] { Cell(1, 1, 2), Cell(0.75, 0.25, 1, 2), Cell(2, 2) },
        MelodyLow = 0,
        MelodyHigh = 9,
        MelodyGate = 0.7f,
        Harmony = HarmonyStyle.Afterbeat,
        ChordLow = 55,
        Bass = BassStyle.RootFifth,
        BassLow = 38,
        Grooves = new()
        {
            ['A'] = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, "x.ox x... x.ox x...").With(Drum.HiHat, "..x. ..x. ..x. ..x."),
            ['B'] = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, "x.xx x.x. x.xx X...").With(Drum.OpenHat, "x... .... .... ...."),
        },
        Fill = Groove().With(Drum.Kick, "X... .... X... ....").With(Drum.Snare, "xoxo xoxo xxxx X.X."),
        Lead = new AnalogInstrument(Wave.Triangle, new Envelope(0.01f, 0.3f, 0.7f, 0.06f), 4000f, 0.5f, Envelope.Percussive(0.005f, 0.1f), Detune: 0.04f, Vibrato: 0.004f),
        ChordInstrument = new FmInstrument(1f, 2.6f, 0.15f, new Envelope(0.01f, 0.15f, 0.3f, 0.06f), IndexAttack: 0.012f),
        BassInstrument = new AnalogInstrument(Wave.Saw, new Envelope(0.015f, 0.3f, 0.5f, 0.06f), 320f, 1.6f, Envelope.Percussive(0.01f, 0.15f), Resonance: 0.15f, SubOctave: 0.4f),
        CounterInstrument = new AnalogInstrument(Wave.Square, new Envelope(0.01f, 0.3f, 0.6f, 0.06f), 2200f, 0.6f, Envelope.Percussive(0.005f, 0.1f), Detune: 0.06f),
        CounterSections = "B",
        CounterInterval = -5,
        LeadMix = new PartMix(0.6f, 0.1f, 0.2f, 0.06f),
        ChordMix = new PartMix(0.3f, -0.2f, 0.2f),
        BassMix = new PartMix(0.6f, 0f, 0.03f),
        CounterMix = new PartMix(0.3f, -0.35f, 0.2f),
        DrumMix = new PartMix(0.55f, 0f, 0.15f),
        DrumTone = 1.05f,
        RoomSize = 0.5f,
        EchoSeconds = 60f / 120f * 0.75f,
        EchoFeedback = 0.15f,
    };
}
