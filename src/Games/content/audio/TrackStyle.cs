namespace Zekt.Games.Content.Audio;

/// <summary>
/// Everything that makes one music track what it is: key, tempo, form, chords per section, the
/// rhythms its melody may use, how the chords, bass and drums play, its instruments and its mix.
/// </summary>
internal sealed class TrackStyle
{
    public required string Name;
    public int Seed;
    public float Tempo;
    public int BeatsPerBar = 4;
    public required Scale Key;
    /// <summary>Section letters in playing order, each section eight bars long.</summary>
    public required string Form;
    /// <summary>Chord per bar (a scale degree), eight per section letter.</summary>
    public required Dictionary<char, int[]> Chords;
    public bool Sevenths;
    /// <summary>0 plays eighths straight, 1/3 gives a triplet lilt.</summary>
    public float Swing;

    public required double[][] RhythmCells;
    public required double[][] CadenceCells;
    /// <summary>Share of each note's length that is held, below 1 for detached playing.</summary>
    public float MelodyGate = 0.9f;
    public int MelodyLow = 2, MelodyHigh = 11;

    public HarmonyStyle Harmony;
    /// <summary>Lowest note of the chord voicings.</summary>
    public int ChordLow = 55;
    public BassStyle Bass;
    public int BassLow = 36;

    public required Dictionary<char, DrumGroove> Grooves;
    /// <summary>Played instead of the groove on the last bar of every section, when set.</summary>
    public DrumGroove? Fill;
    public float DrumTone = 1f;

    public required IInstrument Lead, ChordInstrument, BassInstrument;
    /// <summary>Optional parts, left out of the track when unset.</summary>
    public IInstrument? PadInstrument, CounterInstrument;
    /// <summary>Sections whose melody the counter instrument doubles, and at which interval (scale degrees).</summary>
    public string CounterSections = "";
    public int CounterInterval = 7;

    public PartMix LeadMix, ChordMix, BassMix, PadMix, CounterMix, DrumMix;
    public float RoomSize = 0.6f, RoomDamping = 0.5f, RoomLevel = 1f;
    public float EchoSeconds = 0.375f, EchoFeedback = 0.35f;

    public double BeatsTotal => Form.Length * 8 * BeatsPerBar;
}
