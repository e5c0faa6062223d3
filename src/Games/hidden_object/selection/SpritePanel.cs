using Zekt.Games.Hub;
using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>
/// A panel of sprite entries in the board's world, answering taps and hover through the 2D point
/// query, only while the board shows its title and after a short cool-down.
/// </summary>
public abstract class SpritePanel : MonoBehaviour
{

    public CreateBoard mainScript;
    public int initialCooldown = 20;

    protected abstract Transform entries { get; }

    /// <summary>Index of the entry that stands for where the board is now.</summary>
    protected abstract int currentIndex { get; }

    protected abstract void choose(int index);

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<CreateBoard>();
    }

    public override void Update()
    {
        if (mainScript == null || !mainScript.inTitle) return;
        if (initialCooldown > 0)
        {
            initialCooldown--;
            return;
        }
        if (Pointer.SingleTap(out var tap)) checkBoard(tap);
        else if (Pointer.Hover(out var at)) checkHover(at);
    }

    internal void checkBoard(Vector2 touchPos)
    {
        int hit = HitIndex(touchPos);
        if (hit >= 0 && hit != currentIndex) choose(hit);
    }

    internal void checkHover(Vector2 touchPos)
    {
        int hit = HitIndex(touchPos);
        for (int i = 0; i < entries.childCount; i++)
            if (i != currentIndex) SetColor(i, i == hit ? PanelColors.hovered : PanelColors.plain);
    }

    int HitIndex(Vector2 screen)
    {
        var hit = Pointer.ColliderAt(screen);
        if (hit == null || entries == null) return -1;
        for (int i = 0; i < entries.childCount; i++)
            if (entries.GetChild(i).gameObject == hit.gameObject) return i;
        return -1;
    }

    protected void SetColor(int index, Color c)
    {
        if (index < 0 || index >= entries.childCount) return;
        var r = entries.GetChild(index).GetComponent<SpriteRenderer>();
        if (r != null) r.color = c;
    }
}
