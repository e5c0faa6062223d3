using Zekt.Games.Content.Art;

namespace Zekt.Games.OutroCredits;

/// <summary>The one texture of a quad that shows computed TRUVIK backgrounds: made once, then painted over.</summary>
public static class ComputedPicture
{
    public static Texture2D On(GameObject quad)
    {
        var material = quad.GetComponent<MeshRenderer>().material;
        return material.mainTexture ??= TruvikBackgrounds.NewTexture();
    }
}
