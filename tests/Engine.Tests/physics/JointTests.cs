/*
 * Checks hinge and fixed joints: motors, limits, reaction loads, breaking, moves made by code and
 * copying. Box gives a unit box with a dynamic body; a test adds joints in Boot, runs frames and
 * compares the pose with simple geometry. The pivot is the anchor, given in the space of the
 * joint's own object, and a hinge with no connected body is pinned to the world. BreakListener
 * collects the joints reported as broken.
 */
namespace Zekt.Engine.Tests.physics;

public class JointTests
{
    sealed class BreakListener : MonoBehaviour
    {
        public readonly List<Joint2D> broken = new();
        public override void OnJointBreak2D(Joint2D brokenJoint) => broken.Add(brokenJoint);
    }

    static Rigidbody2D Box(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>();
        return go.AddComponent<Rigidbody2D>();
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-45f)]
    public void AHingeMotorTurnsTheBodyAtTheSetSpeed(float degreesPerSecond)
    {
        using var f = new GameFixture();
        Rigidbody2D wheel = null;
        f.Boot(() =>
        {
            wheel = Box("wheel", new Vector3(3, 2, 0));
            // No anchor is set, so the pivot is the wheel's centre and gravity has no lever arm to
            // work against the motor.
            var hinge = wheel.gameObject.AddComponent<HingeJoint2D>();
            hinge.useMotor = true;
            hinge.motor = new JointMotor2D { motorSpeed = degreesPerSecond, maxMotorTorque = 1000 };
        });
        f.Frames(60);
        Assert.Equal(degreesPerSecond, wheel.angularVelocity, 1);
        // After one second the angle in degrees equals the speed. Both cases stay within half a
        // turn, so the angle does not wrap.
        Assert.Equal(degreesPerSecond, Pose2D.Angle(wheel.transform.rotation), 0);
        // The pin holds it up against gravity.
        Assert.Equal(new Vector2(3, 2), (Vector2)wheel.transform.position);
        Assert.Equal(degreesPerSecond, wheel.GetComponent<HingeJoint2D>().jointSpeed, 1);
    }

    [Fact]
    public void AWeakMotorCannotDriveAHeavyLoad()
    {
        using var f = new GameFixture();
        Rigidbody2D arm = null;
        f.Boot(() =>
        {
            arm = Box("arm", new Vector3(1, 0, 0));
            arm.mass = 10;
            var hinge = arm.gameObject.AddComponent<HingeJoint2D>();
            // The pivot is at (1, 0) + (-1, 0) = (0, 0), one metre from the arm's centre, which
            // gives gravity its torque of 10 * 9.81 * 1.
            hinge.anchor = new Vector2(-1, 0);
            hinge.useMotor = true;
            hinge.motor = new JointMotor2D { motorSpeed = 90, maxMotorTorque = 1 };
        });
        f.Frames(30);
        // About 98 N·m of gravity against 1 N·m of motor: the arm swings down instead of up.
        Assert.True(arm.transform.position.y < -0.5f);
    }

    [Fact]
    public void AHingeKeepsTheBodyAtItsDistanceFromThePivotWhileItSwings()
    {
        using var f = new GameFixture();
        Rigidbody2D bob = null;
        f.Boot(() =>
        {
            bob = Box("bob", new Vector3(2, 5, 0));
            // The pivot lands at (2, 5) + (-2, 0) = (0, 5), two units from the bob.
            bob.gameObject.AddComponent<HingeJoint2D>().anchor = new Vector2(-2, 0);
        });
        var pivot = new Vector2(0, 5);
        // The distance is checked all along one second of swing, since a single check at the end
        // could miss stretching on the way.
        for (int i = 0; i < 30; i++)
        {
            f.Frames(2);
            Assert.Equal(2f, Vector2.Distance(pivot, bob.transform.position), 1);
        }
        Assert.True(bob.transform.position.y < 4);
        // With no connected body, the connected anchor is a world position and equals the pivot.
        Assert.Equal(pivot, (Vector2)bob.GetComponent<HingeJoint2D>().connectedAnchor);
    }

    [Fact]
    public void HingeLimitsStopTheSwing()
    {
        using var f = new GameFixture();
        HingeJoint2D hinge = null;
        f.Boot(() =>
        {
            var arm = Box("arm", new Vector3(2, 0, 0));
            hinge = arm.gameObject.AddComponent<HingeJoint2D>();
            hinge.anchor = new Vector2(-2, 0);
            hinge.useLimits = true;
            hinge.limits = new JointAngleLimits2D { min = -30, max = 30 };
        });
        // Two seconds give the arm time to drop onto the lower limit and settle.
        f.Frames(120);
        // Resting on the limit under load it sinks in by the solver's slop of about two degrees.
        Assert.InRange(hinge.jointAngle, -33f, -29f);
        // With an arm of 2 units, y is 2 * sin(-30°) = -1 on the limit and about -1.09 at -33
        // degrees.
        Assert.InRange(hinge.transform.position.y, -1.15f, -0.95f);
    }

    [Fact]
    public void AFixedJointHoldsTwoBodiesTogetherAndReportsTheLoad()
    {
        using var f = new GameFixture();
        Rigidbody2D a = null, b = null;
        FixedJoint2D weld = null;
        f.Boot(() =>
        {
            a = Box("a", new Vector3(0, 0, 0));
            a.bodyType = RigidbodyType2D.Static;
            // Unit boxes with centres 1.5 apart leave a gap of 0.5, so the weld alone carries b,
            // with no help from contact.
            b = Box("b", new Vector3(1.5f, 0, 0));
            b.mass = 2;
            weld = b.gameObject.AddComponent<FixedJoint2D>();
            weld.connectedBody = a;
        });
        f.Frames(60);
        Assert.Equal(1.5f, b.transform.position.x, 2);
        Assert.Equal(0f, b.transform.position.y, 2);
        Assert.Equal(2 * 9.81f, weld.reactionForce.magnitude, 0);
    }

    [Fact]
    public void ABreakableJointBreaksUnderLoadAndTellsItsObjectOnce()
    {
        using var f = new GameFixture();
        Rigidbody2D bell = null;
        HingeJoint2D hinge = null;
        BreakListener listener = null, bystander = null;
        f.Boot(() =>
        {
            bell = Box("bell", new Vector3(0, 0, 0));
            hinge = bell.gameObject.AddComponent<HingeJoint2D>();
            // The pivot is straight above the bell's centre, so it hangs still and loads the joint
            // with its weight of 9.81, well below 30.
            hinge.anchor = new Vector2(0, 1);
            hinge.breakForce = 30;
            listener = bell.gameObject.AddComponent<BreakListener>();
            bystander = new GameObject("other").AddComponent<BreakListener>();
        });
        f.Frames(30);
        Assert.Empty(listener.broken);
        Assert.Equal(9.81f, hinge.reactionForce.magnitude, 0);
        // The force acts in the next physics step, so frames have to run before the joint can
        // break.
        bell.AddForce(new Vector2(0, -500));
        f.Frames(2);
        Assert.Equal(new Joint2D[] { hinge }, listener.broken);
        Assert.Empty(bystander.broken);
        // The broken joint has been destroyed. It compares equal to null here, although the held
        // reference still matches the one in the log.
        Assert.True(hinge == null);
        f.Frames(30);
        // Another half second shows that the break is not reported again, and the bell's drop
        // shows that nothing holds it any more.
        Assert.Single(listener.broken);
        Assert.True(bell.transform.position.y < -1);
    }

    [Fact]
    public void ABreakTorqueBreaksAMotorThatPushesTooHard()
    {
        using var f = new GameFixture();
        HingeJoint2D stuck = null;
        BreakListener listener = null;
        f.Boot(() =>
        {
            var wall = Box("wall", new Vector3(0, 0, 0));
            wall.bodyType = RigidbodyType2D.Static;
            var arm = Box("arm", new Vector3(2, 0, 0));
            var weld = arm.gameObject.AddComponent<FixedJoint2D>();
            weld.connectedBody = wall;
            // The weld is given a break limit and the hinge is not, so the weld has to be the one
            // that gives way.
            weld.breakTorque = 10;
            listener = arm.gameObject.AddComponent<BreakListener>();
            stuck = arm.gameObject.AddComponent<HingeJoint2D>();
            stuck.anchor = new Vector2(-2, 0);
            stuck.useMotor = true;
            // A strong motor at speed 0 acts as a brake: it helps to hold the arm and does not
            // push against the weld.
            stuck.motor = new JointMotor2D { motorSpeed = 0, maxMotorTorque = 1000 };
        });
        f.Frames(10);
        Assert.Empty(listener.broken);
        // Now the motor tries to turn an arm that the weld holds still, which drives the torque on
        // the weld past 10.
        stuck.motor = new JointMotor2D { motorSpeed = 360, maxMotorTorque = 1000 };
        f.Frames(5);
        Assert.Single(listener.broken);
        Assert.IsType<FixedJoint2D>(listener.broken[0]);
    }

    [Fact]
    public void AJointBetweenTwoBodiesFollowsThemWhenCodeMovesThem()
    {
        using var f = new GameFixture();
        Rigidbody2D top = null, bottom = null;
        f.Boot(() =>
        {
            top = Box("top", new Vector3(0, 0, 0));
            // A kinematic top is not pulled down by the hanging body, so the pivot stays where
            // code puts it.
            top.bodyType = RigidbodyType2D.Kinematic;
            bottom = Box("bottom", new Vector3(0, -2, 0));
            var hinge = bottom.gameObject.AddComponent<HingeJoint2D>();
            hinge.connectedBody = top;
            // The pivot is at (0, -2) + (0, 2) = (0, 0), the centre of top.
            hinge.anchor = new Vector2(0, 2);
        });
        f.Frames(20);
        // Both bodies move by the same 10 units before a frame runs, so the hinge is still
        // satisfied. Moving one alone would leave the joint stretched by 10.
        top.transform.position = new Vector3(10, 0, 0);
        bottom.transform.position = new Vector3(10, -2, 0);
        f.Frames(30);
        Assert.Equal(10f, bottom.transform.position.x, 1);
        Assert.Equal(-2f, bottom.transform.position.y, 1);
    }

    [Fact]
    public void ACopiedTemplateJoinsItsOwnCopiedBodies()
    {
        using var f = new GameFixture();
        GameObject template = null;
        f.Boot(() =>
        {
            template = new GameObject("tower");
            var tower = template.AddComponent<Rigidbody2D>();
            tower.bodyType = RigidbodyType2D.Static;
            var bell = Box("bell", new Vector3(0, -1, 0));
            bell.transform.SetParent(template.transform, false);
            var hinge = template.AddComponent<HingeJoint2D>();
            hinge.connectedBody = bell;
            // The template is switched off before it can simulate, so its bell must still be at
            // the built position at the end.
            template.SetActive(false);
        });
        var copy = Object.Instantiate(template, new Vector3(10, 5, 0), Quaternion.identity);
        copy.SetActive(true);
        var copiedBell = copy.transform.Find("bell").GetComponent<Rigidbody2D>();
        // The reference has to be redirected to the bell inside the copy, or the copied hinge
        // would pull on the template's bell.
        Assert.Same(copiedBell, copy.GetComponent<HingeJoint2D>().connectedBody);
        // An impulse of 200 on mass 1 gives 200 m/s, a hard test of whether the hinge holds the
        // bell at its distance.
        copiedBell.AddForce(new Vector2(200, 0), ForceMode2D.Impulse);
        f.Frames(60);
        // The bell swings around the copy's pivot and stays one unit from it.
        Assert.Equal(1f, Vector2.Distance(new Vector2(10, 5), copiedBell.transform.position), 1);
        Assert.True(copiedBell.transform.position.x != 10);
        Assert.Equal(new Vector3(0, -1, 0), template.transform.Find("bell").position);
    }
}
