namespace Zekt.Games.Content.Audio;

internal static partial class TrackCatalog
{
    /// <summary>The end scene, under the credits: a warm calm piece, a soft flute over strings, chimes and a deep bell.</summary>
    static TrackStyle HomeBells() => new()
    {
        Name = "Home Bells",
        Seed = 7505,
        Tempo = 72f,
        Key = new Scale(60, Scale.Major),
        Form = "AABA",
        Chords = new()
        {
            ['A'] = new[] { 0, 5, 3, 4, 0, 5, 3, 4 },
            ['B'] = new[] { 3, 4, 2, 5, 3, 4, 3, 4 },
        },
        RhythmCells = new[]
        {
            Cell(2, 2), Cell(1, 1, 2), Cell(3, 1), Cell(1.5, 0.5, 2), Cell(4),
        },
        CadenceCells = new[] { Cell(4), Cell(2, 2) },
        MelodyLow = 2,
        MelodyHigh = 10,
        MelodyGate = 0.95f,
        Harmony = HarmonyStyle.Arpeggio,
        ChordLow = 60,
        Bass = BassStyle.Roots,
        BassLow = 36,
        Grooves = new()
        {
            ['A'] = Groove(),
            ['B'] = Groove().With(Drum.Shaker, "..o. ..o. ..o. ..o."),
        },
        Lead = new AnalogInstrument(Wave.Triangle, new Envelope(0.08f, 1.2f, 0.75f, 0.6f), 2000f, 0.3f, new Envelope(0.1f, 1f, 0.5f, 0.5f), Detune: 0.04f, Vibrato: 0.005f),
        // Chimes: bright bell partials that ring on past their beat.
        ChordInstrument = new FmInstrument(3.5f, 1f, 0.3f, Envelope.Percussive(0.003f, 1.6f)),
        PadInstrument = new AnalogInstrument(Wave.Saw, new Envelope(1f, 2f, 0.8f, 1.5f), 800f, 0.5f, new Envelope(1.2f, 2.5f, 0.5f, 1.5f), Detune: 0.18f, Vibrato: 0.003f),
        BassInstrument = new AnalogInstrument(Wave.Sine, new Envelope(0.05f, 2f, 0.7f, 0.6f), 400f, 0f, Envelope.Percussive(0.01f, 1f), SubOctave: 0.2f),
        // A deep church bell: an inharmonic ratio and a long ring.
        CounterInstrument = new FmInstrument(1.41f, 2f, 0.8f, Envelope.Percussive(0.002f, 3f)),
        CounterSections = "B",
        CounterInterval = -7,
        LeadMix = new PartMix(0.6f, 0.05f, 0.35f, 0.12f),
        ChordMix = new PartMix(0.18f, -0.3f, 0.4f, 0.1f),
        PadMix = new PartMix(0.3f, 0.2f, 0.4f),
        BassMix = new PartMix(0.45f, 0f, 0.05f),
        CounterMix = new PartMix(0.3f, 0.35f, 0.5f),
        DrumMix = new PartMix(0.35f, 0f, 0.3f),
        RoomSize = 0.85f,
        RoomDamping = 0.6f,
        EchoSeconds = 60f / 72f * 0.75f,
        EchoFeedback = 0.3f,
    };
}
