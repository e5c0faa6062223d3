namespace Zekt.Engine;

/// <summary>
/// Splits the sprite of its object's renderer into convex fragments that become bodies of their own.
/// <see cref="Shatter"/> makes them inactive, exactly where their pixels were drawn; the caller
/// activates and pushes them. The cut of a sprite is made once and its atlas reused by later shatters
/// (and by copies of this component).
/// </summary>
public class SpriteShatter : MonoBehaviour
{
    public int fragmentCount = 12;
    /// <summary>The same seed gives the same cut.</summary>
    public int seed;
    /// <summary>Where the fragments go; the object's own parent when null.</summary>
    public Transform? fragmentParent;
    public float fragmentMass = 1f;

    [NonCopied] readonly List<GameObject> live = new();
    readonly Dictionary<CutKey, ShatterCut> cuts = new();

    readonly record struct CutKey(Sprite sprite, bool flipX, bool flipY, int count, int seed);

    /// <summary>The fragments made so far that still exist.</summary>
    public IReadOnlyList<GameObject> fragments
    {
        get
        {
            live.RemoveAll(f => f == null);
            return live;
        }
    }

    /// <summary>Cuts the sprite as it is drawn now into inactive fragments and returns them; fully transparent pieces make none.</summary>
    public IReadOnlyList<GameObject> Shatter()
    {
        var source = GetComponent<SpriteRenderer>();
        if (source == null || source.sprite == null)
            throw new InvalidOperationException($"SpriteShatter on \"{name}\" has no sprite to shatter.");
        var key = new CutKey(source.sprite, source.flipX, source.flipY, fragmentCount, seed);
        if (!cuts.TryGetValue(key, out var cut)) cuts[key] = cut = new ShatterCut(source.sprite, source.flipX, source.flipY, fragmentCount, seed);
        var parent = fragmentParent ? fragmentParent : transform.parent;
        var made = new GameObject[cut.pieces.Length];
        for (int i = 0; i < made.Length; i++) made[i] = Fragment(cut.pieces[i], source, parent, i);
        live.AddRange(made);
        return made;
    }

    /// <summary>Destroys every fragment still there (at the end of the frame) and forgets them.</summary>
    public void Clear()
    {
        foreach (var f in live) Destroy(f);
        live.Clear();
    }

    GameObject Fragment(ShatterCut.Piece piece, SpriteRenderer source, Transform? parent, int index)
    {
        var go = new GameObject($"{name} fragment {index}");
        go.SetActive(false);
        var t = go.transform;
        t.position = transform.TransformPoint(piece.centre);
        t.rotation = transform.rotation;
        t.localScale = transform.lossyScale;
        t.SetParent(parent, true);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = piece.sprite;
        renderer.color = source.color;
        renderer.material.color = source.material.color;
        renderer.sortingOrder = source.sortingOrder;
        go.AddComponent<Rigidbody2D>().mass = fragmentMass;
        go.AddComponent<PolygonCollider2D>().points = piece.outline;
        return go;
    }
}
