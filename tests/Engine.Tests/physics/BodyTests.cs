/*
 * Checks Rigidbody2D against motion worked out by hand: falling, forces, spin, body types, moves
 * made by code, copying and removal. Tests build their objects inside GameFixture.Boot, advance
 * time with Frames, then compare the body with its transform. Sixty frames make one second,
 * covered by 50 physics steps of 0.02 s, and the expected numbers rest on that ratio.
 */
namespace Zekt.Engine.Tests.physics;

public class BodyTests
{
    /// <summary>
    /// The position is set before the collider and body are added, so both start at the given
    /// place. Mass, drag and gravity scale keep their defaults.
    /// </summary>
    static Rigidbody2D Box(string name, Vector3 at, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>();
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        return rb;
    }

    [Fact]
    public void ABodyFallsUnderGravityAndItsTransformFollowsKeepingDepth()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => rb = Box("crate", new Vector3(1, 10, 2.5f)));
        f.Frames(60);
        // One second of free fall at 9.81 from rest, integrated in 50 steps: about 4.9 m down.
        var p = rb.transform.position;
        // Fixed steps do not land on the exact 4.9 m: updating velocity before position gives 9.81
        // * 0.02 * 0.02 * 1275, about 5.0 m. The range allows for either.
        Assert.InRange(p.y, 10 - 5.2f, 10 - 4.7f);
        Assert.Equal(1f, p.x, 3);
        Assert.Equal(2.5f, p.z);
        Assert.InRange(rb.velocity.y, -10.0f, -9.6f);
        Assert.Equal(p.y, rb.position.y, 4);
    }

    /// <summary>
    /// After one second a scale of 2 gives 2 * -9.81 = -19.62, and a scale of 0 leaves the body at
    /// rest.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, -19.62f)]
    public void GravityScaleScalesTheFall(float scale, float expectedSpeed)
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => { rb = Box("b", Vector3.zero); rb.gravityScale = scale; });
        f.Frames(60);
        Assert.Equal(expectedSpeed, rb.velocity.y, 1);
    }

    [Fact]
    public void PhysicsGravityIsPerContext()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => { Physics2D.gravity = new Vector2(3, 0); rb = Box("b", Vector3.zero); });
        f.Frames(60);
        // A gravity of 3 along x gives 3 m/s after one second, and the zero on y shows that the
        // default pull is gone.
        Assert.Equal(3f, rb.velocity.x, 1);
        Assert.Equal(0f, rb.velocity.y, 3);
        using var other = new GameFixture();
        // The static property now reads the newer fixture's context, which must not have picked up
        // the sideways gravity.
        Assert.Equal(new Vector2(0, -9.81f), Physics2D.gravity);
    }

    [Fact]
    public void MovingTheTransformByCodeMovesTheBody()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => { rb = Box("b", Vector3.zero); rb.gravityScale = 0; rb.velocity = new Vector2(1, 0); });
        f.Frames(30);
        rb.transform.position = new Vector3(-20, 5, 1);
        rb.transform.rotation = Quaternion.Euler(0, 0, 30);
        // No frame has run since the transform was changed, so the body has to report the new pose
        // at once.
        Assert.Equal(new Vector2(-20, 5), rb.position);
        Assert.Equal(30f, rb.rotation, 3);
        f.Frames(60);
        // It goes on from where it was put, with the velocity it had.
        Assert.Equal(-19f, rb.transform.position.x, 1);
        Assert.Equal(5f, rb.transform.position.y, 3);
        Assert.Equal(30f, Pose2D.Angle(rb.transform.rotation), 2);
    }

    [Fact]
    public void MovingASpinningBodyByCodeKeepsItsWinding()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => { rb = Box("b", Vector3.zero); rb.gravityScale = 0; rb.angularDrag = 0; rb.angularVelocity = 360; });
        f.Frames(90);
        // 360 degrees per second for 1.5 s is 540, so the body's angle counts full turns.
        Assert.Equal(540f, rb.rotation, 0);
        // A transform's rotation cannot tell 540 degrees from 180. Moving the object must
        // therefore not replace the body's angle with one read back from the transform.
        rb.transform.position = new Vector3(3, 0, 0);
        Assert.Equal(540f, rb.rotation, 0);
    }

    [Fact]
    public void ForcesActOverTheNextStepAndImpulsesAtOnce()
    {
        using var f = new GameFixture();
        Rigidbody2D pushed = null, kicked = null;
        f.Boot(() =>
        {
            pushed = Box("pushed", Vector3.zero);
            kicked = Box("kicked", new Vector3(5, 0, 0));
            foreach (var rb in new[] { pushed, kicked }) { rb.gravityScale = 0; rb.mass = 2; }
        });
        pushed.AddForce(new Vector2(10, 0));
        kicked.AddForce(new Vector2(10, 0), ForceMode2D.Impulse);
        // Ten frames cover about eight steps. The force may act in one of them, 10 / 2 * 0.02 =
        // 0.1; if it stayed on, the speed would be near 0.8. The impulse gives 10 / 2 = 5.
        f.Frames(10);
        // a = F/m over one 0.02 s step; an impulse changes the velocity by J/m.
        Assert.Equal(0.1f, pushed.velocity.x, 4);
        Assert.Equal(5f, kicked.velocity.x, 4);
    }

    [Fact]
    public void TorqueAndAngularVelocityAreInDegrees()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        // With no angular drag the spin stays at 90 degrees per second, so one second turns the
        // box by 90 degrees.
        f.Boot(() => { rb = Box("spinner", Vector3.zero); rb.gravityScale = 0; rb.angularDrag = 0; });
        rb.angularVelocity = 90;
        f.Frames(60);
        Assert.Equal(90f, rb.angularVelocity, 2);
        Assert.Equal(90f, Pose2D.Angle(rb.transform.rotation), 0);
    }

    [Fact]
    public void KinematicAndStaticBodiesIgnoreGravity()
    {
        using var f = new GameFixture();
        Rigidbody2D kin = null, stat = null;
        f.Boot(() =>
        {
            kin = Box("kin", Vector3.zero, RigidbodyType2D.Kinematic);
            kin.velocity = new Vector2(0, 2);
            stat = Box("stat", new Vector3(10, 0, 0), RigidbodyType2D.Static);
        });
        f.Frames(60);
        // The kinematic body still moves by its own velocity, 2 m/s for one second, with nothing
        // taken off for gravity.
        Assert.Equal(2f, kin.transform.position.y, 1);
        Assert.Equal(Vector3.zero + new Vector3(10, 0, 0), stat.transform.position);
        Assert.True(kin.isKinematic);
    }

    [Fact]
    public void MovePositionReachesTheTargetInOneStepAndKeepsTheVelocity()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        f.Boot(() => rb = Box("k", Vector3.zero, RigidbodyType2D.Kinematic));
        f.Frames(1);
        rb.MovePosition(new Vector2(1, 0.5f));
        // One frame is shorter than a 0.02 s step and could pass without any physics, while two
        // frames are longer than a step.
        f.Frames(2);
        Assert.Equal(1f, rb.position.x, 3);
        Assert.Equal(0.5f, rb.transform.position.y, 3);
        // Covering the distance in one step takes about 56 m/s, and none of that may remain as the
        // body's velocity.
        Assert.Equal(Vector2.zero, rb.velocity);
    }

    [Fact]
    public void AnInactiveOrUnsimulatedBodyStaysWhereItIs()
    {
        using var f = new GameFixture();
        Rigidbody2D off = null, unsim = null;
        f.Boot(() =>
        {
            off = Box("off", Vector3.zero);
            off.gameObject.SetActive(false);
            unsim = Box("unsim", new Vector3(5, 0, 0));
            unsim.simulated = false;
        });
        f.Frames(30);
        Assert.Equal(Vector3.zero, off.transform.position);
        Assert.Equal(new Vector3(5, 0, 0), unsim.transform.position);
        off.gameObject.SetActive(true);
        f.Frames(30);
        // Half a second of fall from rest is about 1.2 m, so the bound of 0.5 m leaves slack but
        // still proves that the body joined the simulation.
        Assert.True(off.transform.position.y < -0.5f);
    }

    [Fact]
    public void AChildColliderMovesWithItsParentsBody()
    {
        using var f = new GameFixture();
        Rigidbody2D rb = null;
        GameObject child = null;
        f.Boot(() =>
        {
            var root = new GameObject("root");
            rb = root.AddComponent<Rigidbody2D>();
            rb.gravityScale = 0;
            child = new GameObject("child");
            child.transform.SetParent(root.transform);
            child.transform.localPosition = new Vector3(2, 0, 0);
            child.AddComponent<CircleCollider2D>();
        });
        f.Frames(1);
        Assert.Equal(rb, child.GetComponent<Collider2D>().attachedRigidbody);
        rb.velocity = new Vector2(0, 1);
        f.Frames(60);
        // After one second the circle's centre is at (2, 1). With a radius of 0.5 it no longer
        // reaches (2, 0), where it began.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(2, 1)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2, 0)));
    }

    [Fact]
    public void ACopyGetsItsOwnBodyWithTheSameSettings()
    {
        using var f = new GameFixture();
        Rigidbody2D original = null;
        f.Boot(() => { original = Box("o", Vector3.zero); original.gravityScale = 0; original.drag = 3; });
        var copy = Object.Instantiate(original.gameObject, new Vector3(4, 0, 0), Quaternion.identity).GetComponent<Rigidbody2D>();
        copy.velocity = new Vector2(0, 1);
        f.Frames(30);
        Assert.Equal(0f, copy.gravityScale);
        Assert.Equal(3f, copy.drag);
        // If the copy shared the original's body, the velocity given to the copy would have moved
        // this object too.
        Assert.Equal(Vector3.zero, original.transform.position);
        Assert.Equal(4f, copy.transform.position.x, 3);
        // Drag 3 slows the copy from 1 m/s, so it covers about 0.26 m in half a second, hence the
        // low bound.
        Assert.True(copy.transform.position.y > 0.1f);
    }

    [Fact]
    public void AddingABodyToAStaticColliderMakesItFallAndRemovingItPinsItAgain()
    {
        using var f = new GameFixture();
        GameObject go = null;
        // A collider with no body is static, so it must hang in place until a body is added.
        f.Boot(() => go = new GameObject("crate", typeof(BoxCollider2D)));
        f.Frames(10);
        Assert.Equal(Vector3.zero, go.transform.position);
        var rb = go.AddComponent<Rigidbody2D>();
        f.Frames(30);
        Assert.Same(rb, go.GetComponent<Collider2D>().attachedRigidbody);
        Assert.True(go.transform.position.y < -0.5f);
        Object.Destroy(rb);
        // Destroy is deferred, so a frame has to pass before the resting height is read.
        f.Frames(1);
        float y = go.transform.position.y;
        f.Frames(30);
        Assert.Equal(y, go.transform.position.y, 1);
        // Asking at the fallen height shows that the static shape stands where the crate stopped,
        // not where it started.
        Assert.Equal("crate", Physics2D.OverlapPoint(new Vector2(0, y))?.gameObject.name);
    }
}
