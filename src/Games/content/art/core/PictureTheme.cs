using SkiaSharp;

namespace Zekt.Games.Content.Art;

/// <summary>One level picture's scene: its palette and how it is drawn in picture units (28 × 16, y down).</summary>
public abstract class PictureTheme
{
    public abstract string name { get; }
    /// <summary>The line colour of every outline in the picture.</summary>
    public abstract SKColor outline { get; }
    /// <summary>The colour far objects fade into.</summary>
    public abstract SKColor haze { get; }

    public abstract void Draw(Painter p, ArtRandom r);
}
