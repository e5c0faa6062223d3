namespace Zekt.Games.Kit;

/// <summary>
/// Keeps a small text under a parent that shrinks in narrow windows at the size it has at the parent's
/// full scale, up to <see cref="maxGrow"/> times its own, so the text stays readable while the parent fits.
/// </summary>
public sealed class KeepsFullSize : MonoBehaviour
{
    public float fullScale = 1;
    public float maxGrow = 2;

    public override void LateUpdate()
    {
        var parent = transform.parent;
        if (parent == null) return;
        float s = parent.localScale.x;
        float k = s > 0 ? Math.Clamp(fullScale / s, 1f, maxGrow) : 1f;
        transform.localScale = new Vector3(k, k, 1);
    }
}
