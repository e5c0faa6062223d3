/*
 * Keeps a local pose and a place in a tree of objects, and works out world values on demand by
 * walking up the parents. Nothing is cached, so a change to a parent shows at once in its
 * descendants, and each world read costs more with depth. World setters convert back into local
 * values through the current parent. SetParent is the main way to change the tree: it updates both
 * ends of the link, can keep the world pose, and then lets the world apply changes in active
 * state.
 */
using System.Collections;
using NMatrix = System.Numerics.Matrix4x4;

namespace Zekt.Engine;

/// <summary>Position, rotation and scale of a game object, relative to its parent, and its ordered children.</summary>
public sealed class Transform : Component, IEnumerable<Transform>
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.identity;
    Vector3 localScl = Vector3.one;
    Transform? parentTransform;
    /// <summary>
    /// Mirrors parentTransform: a transform is in its parent's list exactly while it points to that
    /// parent. List order is sibling order.
    /// </summary>
    internal readonly List<Transform> children = new();

    public Vector3 localPosition { get => localPos; set => localPos = value; }
    public Quaternion localRotation { get => localRot; set => localRot = value; }
    public Vector3 localScale { get => localScl; set => localScl = value; }
    /// <summary>
    /// Angles are recomputed from the quaternion, so they may read back in another form than they
    /// were set.
    /// </summary>
    public Vector3 localEulerAngles { get => localRot.eulerAngles; set => localRot = Quaternion.Euler(value); }

    public Transform? parent { get => parentTransform; set => SetParent(value); }
    public Transform root { get { var t = this; while (t.parentTransform != null) t = t.parentTransform; return t; } }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// A root has no sibling list here and reports 0.
    /// </summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parentTransform == null) return;
        parentTransform.children.Remove(this);
        parentTransform.children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parentTransform == null) return;
        parentTransform.children.Remove(this);
        parentTransform.children.Insert(0, this);
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parentTransform) return;
        // The walk starts at newParent itself, so it also rejects parenting to oneself. A cycle
        // would make root and the world getters run forever.
        for (var t = newParent; t != null; t = t.parentTransform)
            if (t == this) throw new InvalidOperationException("A transform cannot become a child of its own child.");
        // Read before the link changes, because these getters go through the old parent.
        Vector3 wp = position; Quaternion wr = rotation; Vector3 ws = lossyScale;
        var before = gameObject.world.CollectActiveStates(gameObject);
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            // The setters already see the new parent here, so they turn the saved world values
            // into local ones under it.
            position = wp;
            rotation = wr;
            Vector3 ps = newParent?.lossyScale ?? Vector3.one;
            // A world scale of 2 under a parent scale of 4 needs a local scale of 0.5.
            localScl = new Vector3(Div(ws.x, ps.x), Div(ws.y, ps.y), Div(ws.z, ps.z));
        }
        gameObject.world.ApplyActiveChanges(before);
    }

    /// <summary>
    /// A zero scale can't be undone; returning the numerator keeps infinity and NaN out of the
    /// pose.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? a : a / b;

    public Vector3 position
    {
        get => parentTransform == null ? localPos : parentTransform.TransformPoint(localPos);
        set => localPos = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform == null ? localRot : parentTransform.rotation * localRot;
        // World rotation is parent * local, so the parent's inverse goes on the left.
        set => localRot = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles { get => rotation.eulerAngles; set => rotation = Quaternion.Euler(value); }

    public Vector3 lossyScale
    {
        get
        {
            Vector3 s = localScl;
            // Multiplies axis by axis and ignores rotation, so the skew of a turned child under an
            // unevenly scaled parent is not represented.
            for (var p = parentTransform; p != null; p = p.parentTransform) s = Vector3.Scale(s, p.localScl);
            return s;
        }
    }

    public Vector3 right => rotation * Vector3.right;
    public Vector3 up => rotation * Vector3.up;
    public Vector3 forward => rotation * Vector3.forward;

    public Vector3 TransformPoint(Vector3 p)
    {
        // Scale, then turn, then move. With scale 2, a 90 degree turn about up and position (5, 0,
        // 0), the point (1, 0, 0) becomes (2, 0, 0), (0, 0, -2) and finally (5, 0, -2).
        Vector3 w = localRot * Vector3.Scale(p, localScl) + localPos;
        return parentTransform == null ? w : parentTransform.TransformPoint(w);
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // Undoes TransformPoint in reverse: the outermost parent first, then at each level move,
        // turn and scale.
        if (parentTransform != null) p = parentTransform.InverseTransformPoint(p);
        Vector3 l = Quaternion.Inverse(localRot) * (p - localPos);
        return new Vector3(Div(l.x, localScl.x), Div(l.y, localScl.y), Div(l.z, localScl.z));
    }

    /// <summary>
    /// Only rotation applies, so a direction keeps its length whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;

    public void Translate(Vector3 delta, Space space = Space.Self)
    {
        // The delta follows the object's axes but is measured in world units, as no scale is
        // applied.
        if (space == Space.Self) position += rotation * delta;
        else position += delta;
    }

    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    /// <summary>Turns by <paramref name="degrees"/> about <paramref name="axis"/>, in local axes unless told otherwise.</summary>
    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        var q = Quaternion.AngleAxis(degrees, axis);
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (space == Space.Self) localRot = localRot * q;
        else rotation = q * rotation;
    }

    /// <summary>Euler rotation by the given degrees, in local axes.</summary>
    public void Rotate(Vector3 eulers, Space space = Space.Self)
    {
        var q = Quaternion.Euler(eulers);
        if (space == Space.Self) localRot = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 target) => rotation = Quaternion.LookRotation(target - position, Vector3.up);

    public Transform? Find(string childName)
    {
        // Looks at direct children only, in sibling order, and passes over destroyed ones.
        foreach (var c in children) if (c.gameObject.name == childName && !c.destroyed) return c;
        return null;
    }

    public bool IsChildOf(Transform? other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (Transform? t = this; t != null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // SetParent removes entries from children, so the loop needs a copy. The children keep
        // their world pose.
        foreach (var c in children.ToArray()) c.SetParent(null);
    }

    /// <summary>The world matrix in row-vector form (a point p maps to p * M).</summary>
    public NMatrix localToWorldMatrix
    {
        get
        {
            // With row vectors the leftmost factor acts first, which matches the order in
            // TransformPoint.
            NMatrix m = NMatrix.CreateScale(localScl.ToNumerics()) *
                        NMatrix.CreateFromQuaternion(localRot.ToNumerics()) *
                        NMatrix.CreateTranslation(localPos.ToNumerics());
            return parentTransform == null ? m : m * parentTransform.localToWorldMatrix;
        }
    }

    /// <summary>This object and every descendant, depth first.</summary>
    internal IEnumerable<GameObject> DepthFirst()
    {
        yield return gameObject;
        // The copy lets a caller re-parent or remove objects between steps without breaking the
        // loop.
        foreach (var c in children.ToArray())
            foreach (var g in c.DepthFirst())
                yield return g;
    }

    /// <summary>
    /// This and ClearParentLink each cut one end of a link, so the caller must see to the other.
    /// </summary>
    internal void RemoveChildLink(Transform child) => children.Remove(child);
    internal void ClearParentLink() => parentTransform = null;

    /// <summary>
    /// Enumerates a snapshot, so the loop body may change the children.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
