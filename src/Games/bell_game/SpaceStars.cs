namespace Zekt.Games.BellGame;

/// <summary>
/// Stars far behind the skies, seen only beyond them, in Vusk's flight: they stay scattered around the
/// camera, a star left behind coming round again ahead.
/// </summary>
public sealed class SpaceStars : MonoBehaviour
{
    public Sprite star;
    public int count = 160;
    public float halfWidth = 40, halfHeight = 28, depth = 13;
    /// <summary>Scales every star: smaller for a closer view.</summary>
    public float starScale = 1;
    readonly List<Transform> stars = new();

    public override void Start()
    {
        var centre = Camera.main.transform.position;
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Star");
            go.transform.SetParent(transform, false);
            float size = (0.06f + Random.value * 0.16f) * starScale;
            go.transform.localScale = new Vector3(size, size, 1);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = star;
            float warmth = Random.value;
            r.color = new Color(0.8f + 0.2f * warmth, 0.85f + 0.1f * warmth, 1f - 0.25f * warmth, 0.5f + 0.5f * Random.value);
            go.transform.position = new Vector3(centre.x + (Random.value * 2 - 1) * halfWidth, centre.y + (Random.value * 2 - 1) * halfHeight, depth);
            stars.Add(go.transform);
        }
    }

    public override void LateUpdate()
    {
        var c = Camera.main.transform.position;
        foreach (var s in stars)
        {
            var p = s.position;
            float x = Wrap(p.x, c.x, halfWidth), y = Wrap(p.y, c.y, halfHeight);
            if (x != p.x || y != p.y) s.position = new Vector3(x, y, depth);
        }
    }

    static float Wrap(float v, float centre, float half)
    {
        if (v < centre - half) return v + 2 * half;
        if (v > centre + half) return v - 2 * half;
        return v;
    }
}
