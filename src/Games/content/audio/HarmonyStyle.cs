namespace Zekt.Games.Content.Audio;

/// <summary>How the chord part plays each bar's chord.</summary>
internal enum HarmonyStyle
{
    /// <summary>Held chords, one per bar.</summary>
    Pad,
    /// <summary>Chord tones one after another in eighths, up and down.</summary>
    Arpeggio,
    /// <summary>Short chords on the off-beats.</summary>
    Offbeat,
    /// <summary>Short chords on every beat but the first, against a bass on the first (waltz, march).</summary>
    Afterbeat,
    /// <summary>Chord tones rising over two octaves in short sixteenths, as a step sequencer plays them.</summary>
    Sequence,
}
