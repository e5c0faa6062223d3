using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>
/// What sets one set of the character family apart: a seed range of its own, its colours and how its
/// edge is finished. The figures themselves are all drawn by <see cref="CharacterArt"/>.
/// </summary>
public sealed class CharacterSet
{
    /// <summary>Start of the texture names.</summary>
    public required string Name { get; init; }
    public required long Salt { get; init; }
    /// <summary>Added to the seed, so sets never draw the same figure.</summary>
    public int FirstSeed { get; init; }
    public required SKColor[] Accents { get; init; }
    public (float min, float max) BodySaturation { get; init; } = (0.45f, 0.8f);
    public (float min, float max) BodyValue { get; init; } = (0.75f, 0.95f);
    /// <summary>The soft light rim round the body that ZEKT's figures wear.</summary>
    public bool Halo { get; init; } = true;
    /// <summary>Moves the figure down in its image (units), to leave room for a wider edge above it.</summary>
    public float Lift { get; init; }
    /// <summary>A ring round the finished figure, when set.</summary>
    public FindableEdge.Style? Edge { get; init; }

    public static readonly CharacterSet Zekt = new()
    {
        Name = "character",
        Salt = 0xC4A2L,
        Accents = new[] { Ink.Hex(0xffd23f), Ink.Hex(0xe63946), Ink.Hex(0x3a86ff), Ink.Hex(0xffffff), Ink.Hex(0x2b2d42), Ink.Hex(0x06d6a0), Ink.Hex(0xff8fab), Ink.Hex(0xf77f00) },
    };

    /// <summary>
    /// TRUVIK's figures: brighter bodies and accents, and a light ring inside a dark one with a soft
    /// shadow, so they stay findable on black, grey, white and strongly coloured computed pictures.
    /// </summary>
    public static readonly CharacterSet Truvik = new()
    {
        Name = "truvikCharacter",
        Salt = 0x7A0C1L,
        FirstSeed = 1_000_000,
        Accents = new[] { Ink.Hex(0x00e5ff), Ink.Hex(0xb8ff3c), Ink.Hex(0x9b5de5), Ink.Hex(0xff6d00), Ink.Hex(0xffffff), Ink.Hex(0x1b1b2f), Ink.Hex(0xfee440), Ink.Hex(0xf15bb5) },
        BodySaturation = (0.6f, 0.9f),
        BodyValue = (0.82f, 0.98f),
        Halo = false,
        Lift = 0.02f,
        Edge = FindableEdge.Truvik,
    };
}
