using System.Threading.Tasks;
using Zekt.Games.Content.Art;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// A TRUVIK background for a quad, painted on a worker so that no frame waits for a million pixels, and
/// put on the quad once the graphics card holds it, the picture before let go. A painting not shown yet
/// when the next one starts is shown first, so every painting is seen.
/// </summary>
public sealed class BackgroundSwap(GameObject quad)
{
    Task<PaintedBackground> painting;

    public void Paint(Action<Texture2D> selection)
    {
        if (painting != null) Show(painting.GetAwaiter().GetResult());
        painting = TruvikBackgrounds.PaintInBackground(selection);
    }

    /// <summary>Called every frame: shows the painting once it is done and uploaded, and asks for the upload meanwhile.</summary>
    public void ShowWhenReady()
    {
        if (painting is not { IsCompleted: true }) return;
        var painted = painting.GetAwaiter().GetResult();
        if (painted.texture.uploaded) Show(painted);
        else TextureWarmup.current.Request([painted.texture]);
    }

    void Show(PaintedBackground painted)
    {
        painting = null;
        painted.PassOnLog();
        var material = quad.GetComponent<MeshRenderer>().material;
        material.mainTexture?.Release();
        material.mainTexture = painted.texture;
    }
}
