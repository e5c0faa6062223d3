using Zekt.Games.BellGame;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>What a tower template shows and plays.</summary>
public sealed record TowerLook(Sprite tower, Sprite bell, Sprite wheel, Sprite rope, Sprite[] vuskOnRope, AudioClip bellSound, AudioClip pullSound);

/// <summary>
/// A tower template: the tower holds the bell on a hinge that tears under a strong enough pull; the
/// rope hangs from the bell's wheel, and Vusk hangs from the rope by a motorised arm. Every tower has
/// the same geometry, so the pulls behave the same everywhere; only the breaking strength grows.
/// </summary>
public static class TowerRig
{
    public const float TowerX = 2.3f, TowerY = -0.05f;
    public static readonly float PivotY = TowerY + ZektArt.DwalmTowerPivot().y;
    public const float WheelRadius = 0.7f;
    public const float RopeLength = DwalmRigging.RopeLength, RopeWidth = DwalmRigging.RopeWidth;
    public const float VuskHeight = 1.0f, VuskWidth = 0.6f;
    const float TowerZ = 2f, BellZ = 1.9f, WheelZ = 1.89f, RopeZ = 1.95f, HiddenZ = 20f;

    public static float RopeX => TowerX - WheelRadius;
    /// <summary>Where Vusk holds the rope, from his centre.</summary>
    static readonly Vector2 hands = new(0.04f, 0.5f);
    public static float RopeBottomY => PivotY - RopeLength;

    // The tuning of the pulls: see the game's notes on the values chosen.
    public const float BellMass = 2f, BellDrag = 0.25f;
    public const float RopeMass = 0.3f;
    public const float VuskMass = 1f, VuskDrag = 0.5f, VuskAngularDrag = 2f;
    public const float RopeDrag = 0.5f, RopeAngularDrag = 1f;
    /// <summary>
    /// How far the bell may swing each way (meeting the stop turns the swing sharply, a loud ring), and the
    /// rope about the wheel, so a strong Vusk does not whirl the rope round the tower.
    /// </summary>
    public const float SwingLimit = 90f, RopeLimit = 60f;

    public static GameObject Build(string name, TowerLook look, float breakForce)
    {
        var root = new GameObject(name) { tag = "FullTower" };

        var tower = DwalmSceneBuilder.Sprite(root.transform, "Clocher", look.tower, new Vector3(TowerX, TowerY, TowerZ));
        tower.tag = "Clocher";
        var towerBody = tower.AddComponent<Rigidbody2D>();
        towerBody.bodyType = RigidbodyType2D.Static;
        tower.AddComponent<BellDetached>();

        float bellHalf = BellHalfHeight(look.bell);
        var bell = DwalmSceneBuilder.Sprite(root.transform, "Bell", look.bell, new Vector3(TowerX, PivotY - bellHalf, BellZ));
        bell.tag = "Bell";
        var bellBody = Body(bell, BellMass, 0, BellDrag);
        bell.AddComponent<BoxCollider2D>().size = SizeOf(look.bell, new Vector2(1.1f, 1.2f));
        DwalmSceneBuilder.Voice(bell, look.bellSound);
        if (look.wheel != null)
        {
            DwalmSceneBuilder.Sprite(bell.transform, "Wheel", look.wheel, new Vector3(0, bellHalf, WheelZ - BellZ));
        }

        var hold = Hinge(tower, bellBody, new Vector2(0, PivotY - TowerY), new Vector2(0, bellHalf), SwingLimit);
        hold.breakForce = breakForce;

        var rope = DwalmSceneBuilder.Sprite(root.transform, "Rope", look.rope, new Vector3(RopeX, PivotY - RopeLength / 2, RopeZ));
        var ropeBody = Body(rope, RopeMass, RopeDrag, RopeAngularDrag);
        rope.AddComponent<BoxCollider2D>().size = new Vector2(RopeWidth, RopeLength);
        Hinge(rope, bellBody, new Vector2(0, RopeLength / 2), new Vector2(-WheelRadius, bellHalf), RopeLimit);

        var vusk = DwalmSceneBuilder.Sprite(root.transform, "VuskRope", look.vuskOnRope?.FirstOrDefault(), new Vector3(RopeX - hands.x, RopeBottomY - hands.y, HiddenZ));
        vusk.tag = "VuskRope";
        Body(vusk, VuskMass, VuskDrag, VuskAngularDrag);
        vusk.AddComponent<BoxCollider2D>().size = new Vector2(VuskWidth, VuskHeight);
        Hinge(vusk, ropeBody, hands, new Vector2(0, -RopeLength / 2), null);
        DwalmSceneBuilder.Voice(vusk, look.pullSound);
        if (look.vuskOnRope is { Length: > 0 } frames)
        {
            var animator = vusk.AddComponent<Animator>();
            animator.AddState("Hang", new[] { frames[0] }, 1, loop: false);
            animator.AddState("Pull", frames, 10, loop: false);
            animator.AddTrigger("Start", "Pull");
            animator.AddTrigger("Stop", "Hang", waitForCycle: true);
        }
        return root;
    }

    internal static Rigidbody2D Body(GameObject go, float mass, float drag, float angularDrag)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = mass;
        body.drag = drag;
        body.angularDrag = angularDrag;
        return body;
    }

    /// <summary>A pin from a point of <paramref name="go"/> to a point of <paramref name="to"/>, turning at most <paramref name="limit"/> degrees each way when given.</summary>
    static HingeJoint2D Hinge(GameObject go, Rigidbody2D to, Vector2 anchor, Vector2 connectedAnchor, float? limit)
    {
        var hinge = go.AddComponent<HingeJoint2D>();
        hinge.connectedBody = to;
        hinge.autoConfigureConnectedAnchor = false;
        hinge.anchor = anchor;
        hinge.connectedAnchor = connectedAnchor;
        if (limit is { } l)
        {
            hinge.useLimits = true;
            hinge.limits = new JointAngleLimits2D { min = -l, max = l };
        }
        return hinge;
    }

    static float BellHalfHeight(Sprite bell) => SizeOf(bell, new Vector2(1.1f, 1.2f)).y / 2;

    static Vector2 SizeOf(Sprite sprite, Vector2 fallback) =>
        sprite == null ? fallback : new Vector2(sprite.bounds.size.x, sprite.bounds.size.y);

}
