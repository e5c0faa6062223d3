namespace Zekt.Engine;

/// <summary>
/// A few steps of a small world of every kind of body, collider and joint, in a context of its own: what a
/// scene's first physics step would otherwise compile (the physics library's generic trees, pools and sorts).
/// </summary>
public static class PhysicsRehearsal
{
    public static void Run()
    {
        var context = new EngineContext();
        context.log.toConsole = false;
        using var current = context.MakeCurrent();
        var physics = Physics2DSystem.Of(context);
        var ground = new GameObject("ground").AddComponent<Rigidbody2D>();
        ground.bodyType = RigidbodyType2D.Static;
        ground.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(20, 1);
        var box = Body("box", new Vector3(0, 2, 0));
        box.gameObject.AddComponent<BoxCollider2D>();
        var ball = Body("ball", new Vector3(0.5f, 4, 0));
        ball.gameObject.AddComponent<CircleCollider2D>().radius = 0.5f;
        var wedge = Body("wedge", new Vector3(-0.5f, 6, 0));
        wedge.gameObject.AddComponent<PolygonCollider2D>().points = [new Vector2(-1, 0), new Vector2(1, 0), new Vector2(0, 1)];
        var hinge = ball.gameObject.AddComponent<HingeJoint2D>();
        hinge.connectedBody = box;
        hinge.useMotor = true;
        hinge.motor = new JointMotor2D { motorSpeed = 90, maxMotorTorque = 10 };
        var weld = wedge.gameObject.AddComponent<FixedJoint2D>();
        weld.connectedBody = ball;
        weld.breakForce = 1;
        for (int step = 0; step < 30; step++) physics.Step(0.02f);
        _ = Physics2D.OverlapPoint(new Vector2(0, 2));
    }

    static Rigidbody2D Body(string name, Vector3 position)
    {
        var body = new GameObject(name).AddComponent<Rigidbody2D>();
        body.transform.position = position;
        return body;
    }
}
