using Zekt.Games.Kit;

namespace Zekt.Games.BellGame;

/// <summary>A label that, each time it is shown, stays a few seconds, then fades away and hides.</summary>
public sealed class ShownForAWhile : MonoBehaviour
{
    public const int framesShown = 240, framesFading = 60;
    int frames;

    public override void OnEnable()
    {
        frames = 0;
        Fade(1);
    }

    public override void Update()
    {
        frames++;
        if (frames <= framesShown) return;
        if (frames > framesShown + framesFading) gameObject.SetActive(false);
        else Fade(1 - (frames - framesShown) / (float)framesFading);
    }

    void Fade(float alpha)
    {
        var r = GetComponent<Renderer>();
        if (r != null) RendererColour.setAlpha(r, alpha);
    }
}
