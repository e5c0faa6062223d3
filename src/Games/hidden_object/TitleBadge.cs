using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// A bonus game's badge on the board's title: active only while the title shows (and only once the game
/// is earned, which the scene checks), after a short cool-down so the press that opened the title does not launch.
/// </summary>
public abstract class TitleBadge : MonoBehaviour
{
    public static readonly Color hoverColor = new(0.5f, 0.5f, 1, 1);

    public HiddenObjectBoard mainScript;
    public int initialCooldown = 60;

    protected abstract void launch();

    public override void Start() => mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();

    public override void Update()
    {
        if (mainScript == null || !mainScript.InTitle) return;
        if (initialCooldown > 0)
        {
            initialCooldown--;
            return;
        }
        var own = GetComponent<Collider2D>();
        if (Pointer.SingleTap(out var screen))
        {
            if (own != null && Pointer.ColliderAt(screen) == own) launch();
            return;
        }
        var r = GetComponent<SpriteRenderer>();
        if (r == null) return;
        bool over = Pointer.Hover(out var at) && own != null && Pointer.ColliderAt(at) == own;
        // The title fades its children: the hover changes the colour, never the alpha.
        var c = over ? hoverColor : Color.white;
        r.color = new Color(c.r, c.g, c.b, r.color.a);
    }
}
