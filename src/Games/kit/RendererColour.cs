namespace Zekt.Games.Kit;

/// <summary>The material colour of any world renderer (sprite, quad or text), read and written the same way.</summary>
public static class RendererColour
{
    public static Color of(Renderer r) => r switch
    {
        SpriteRenderer s => s.color,
        MeshRenderer m => m.material.color,
        TextMesh t => t.color,
        _ => Color.white,
    };

    public static void set(Renderer r, Color c)
    {
        switch (r)
        {
            case SpriteRenderer s: s.color = c; break;
            case MeshRenderer m: m.material.color = c; break;
            case TextMesh t: t.color = c; break;
        }
    }

    /// <summary>Keeps the colour, changes its alpha.</summary>
    public static void setAlpha(Renderer r, float alpha)
    {
        var c = of(r);
        set(r, new Color(c.r, c.g, c.b, alpha));
    }
}
