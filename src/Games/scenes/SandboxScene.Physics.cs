/*
 * Assembles a small physics scene from two static anchors, the pivot and the hook, and two moving
 * bodies, the bar and the weight. Body creates each object with its sprite, rigid body and
 * collider; AddPhysics then makes the anchors static and adds the joints, which need both of their
 * bodies to exist first.
 */
using Zekt.Games.Scenes.Sandbox;

namespace Zekt.Games.Scenes;

public static partial class SandboxScene
{
    /// <summary>A motor swings a bar about a hinge; the bar knocks a weight hung on a joint that breaks.</summary>
    static void AddPhysics(Text status)
    {
        var square = Sprite.Create(SandboxArt.RoundedSquare(64), 64);
        var disc = Sprite.Create(SandboxArt.Disc(64), 64);
        var parent = new GameObject("Physics").transform;
        parent.position = new Vector3(-3.8f, 1.2f, -1);

        var pivot = Body("Hinge Pivot", parent, new Vector3(0, 0, 0), disc, new Vector3(0.35f, 0.35f, 1), new Color(1, 1, 1, 0.9f), true);
        pivot.GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;

        var bar = Body("Swinging Bar", parent, new Vector3(1.1f, 0, 0), square, new Vector3(2.2f, 0.25f, 1), new Color(1f, 0.55f, 0.3f), false);
        var hinge = bar.AddComponent<HingeJoint2D>();
        hinge.connectedBody = pivot.GetComponent<Rigidbody2D>();
        // Switched off so that the connected anchor set below is used instead of a computed one.
        hinge.autoConfigureConnectedAnchor = false;
        // Anchors are in local space, before scaling: -0.5 on a bar 2.2 wide is its left end, 1.1
        // from the centre. The bar is placed at x = 1.1, so that end starts exactly on the pivot
        // and the hinge begins without strain.
        hinge.anchor = new Vector2(-0.5f, 0);
        hinge.connectedAnchor = Vector2.zero;
        hinge.useMotor = true;
        hinge.motor = new JointMotor2D { motorSpeed = 120, maxMotorTorque = 400 };

        var hook = Body("Hook", parent, new Vector3(1.2f, -1.0f, 0), disc, new Vector3(0.2f, 0.2f, 1), Color.gray, true);
        hook.GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        var weight = Body("Hanging Weight", parent, new Vector3(1.2f, -1.5f, 0), disc, new Vector3(0.6f, 0.6f, 1), new Color(0.5f, 0.8f, 1f), true);
        var joint = weight.AddComponent<FixedJoint2D>();
        joint.connectedBody = hook.GetComponent<Rigidbody2D>();
        // The joint gives way when the force on it exceeds this, so raising it can leave the
        // weight hanging after a hit.
        joint.breakForce = 40;
        weight.AddComponent<ReportJointBreak>().status = status;
    }

    static GameObject Body(string name, Transform parent, Vector3 local, Sprite sprite, Vector3 scale, Color color, bool round)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        go.transform.localScale = scale;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.color = color;
        go.AddComponent<Rigidbody2D>();
        if (round) go.AddComponent<CircleCollider2D>();
        else go.AddComponent<BoxCollider2D>();
        return go;
    }
}
