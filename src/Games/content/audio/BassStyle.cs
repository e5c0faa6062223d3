namespace Zekt.Games.Content.Audio;

/// <summary>How the bass part outlines each bar's chord.</summary>
internal enum BassStyle
{
    /// <summary>The root held for the bar.</summary>
    Roots,
    /// <summary>Root, then the fifth half way through the bar.</summary>
    RootFifth,
    /// <summary>Driving eighths on the root, the octave on the last one.</summary>
    Eighths,
    /// <summary>A bouncing line: root, octave, fifth, and a step leading to the next root.</summary>
    Walking,
}
