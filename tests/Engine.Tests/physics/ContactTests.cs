/*
 * Checks the collision and trigger callbacks that physics sends to scripts. Ground and Ball build
 * the two sides and attach a ContactLog, which records events in the order they arrive; tests drop
 * the ball for some frames and compare the logs. A ground at the origin has its top at 0.5 and the
 * ball's radius is 0.5, so they touch with the ball's centre at y = 1. Shatter instead changes the
 * world from within a callback.
 */
namespace Zekt.Engine.Tests.physics;

public class ContactTests
{
    sealed class ContactLog : MonoBehaviour
    {
        public readonly List<string> events = new();
        public readonly List<Collision2D> collisions = new();
        public override void OnCollisionEnter2D(Collision2D c) { events.Add("enter " + c.gameObject.name); collisions.Add(c); }
        public override void OnCollisionExit2D(Collision2D c) => events.Add("exit " + c.gameObject.name);
        /// <summary>
        /// Trigger exits are not recorded, so a ball that passes through a zone leaves a single
        /// entry.
        /// </summary>
        public override void OnTriggerEnter2D(Collider2D other) => events.Add("trigger " + other.gameObject.name);
    }

    sealed class Shatter : MonoBehaviour
    {
        public int pieces;
        public override void OnCollisionEnter2D(Collision2D c)
        {
            // The new pieces can touch this object as well. The guard keeps them from being
            // destroyed and from setting off another burst.
            if (pieces > 0) return;
            // The ball goes away at once, while its contact is still being reported, and not at
            // the end of the frame.
            Object.DestroyImmediate(c.gameObject);
            for (int i = 0; i < 5; i++)
            {
                var piece = new GameObject("piece", typeof(CircleCollider2D), typeof(Rigidbody2D));
                // The x offsets run from -2 to 2 in steps of one, so circles of radius 0.5 stand
                // side by side without overlapping.
                piece.transform.position = transform.position + new Vector3(i - 2, 1, 0);
                // 300 N over one 0.02 s step gives a body of mass 1 about 6 m/s upward.
                piece.GetComponent<Rigidbody2D>().AddForce(new Vector2(0, 300));
                pieces++;
            }
        }
    }

    /// <summary>
    /// The scale stretches a unit box to 10 by 1, so it reaches 5 units to either side. It gets no
    /// body and stays static.
    /// </summary>
    static ContactLog Ground(Vector3 at, bool trigger = false)
    {
        var go = new GameObject(trigger ? "zone" : "ground");
        go.transform.position = at;
        go.transform.localScale = new Vector3(10, 1, 1);
        go.AddComponent<BoxCollider2D>().isTrigger = trigger;
        return go.AddComponent<ContactLog>();
    }

    static ContactLog Ball(Vector3 at)
    {
        var go = new GameObject("ball");
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
        go.AddComponent<Rigidbody2D>();
        return go.AddComponent<ContactLog>();
    }

    [Fact]
    public void ALandingCallsBothObjectsOnceWithTheOtherColliderAndItsExitFollowsWhenTheyPart()
    {
        using var f = new GameFixture();
        ContactLog ground = null, ball = null;
        f.Boot(() => { ground = Ground(Vector3.zero); ball = Ball(new Vector3(0, 3, 0)); });
        // The ball falls 2 m in about 0.64 s, so 1.5 s lets it land and rest. Resting must not
        // report a second enter.
        f.Frames(90);
        Assert.Equal(new[] { "enter ball" }, ground.events);
        Assert.Equal(new[] { "enter ground" }, ball.events);
        var hit = ball.collisions[0];
        // In a collision, collider belongs to the object that was hit and otherCollider to the
        // receiver. The ground has no body, so rigidbody is null.
        Assert.Same(ground.GetComponent<Collider2D>(), hit.collider);
        Assert.Same(ball.GetComponent<Collider2D>(), hit.otherCollider);
        Assert.Null(hit.rigidbody);
        Assert.Same(ball.GetComponent<Rigidbody2D>(), hit.otherRigidbody);
        // The ground moved up into the ball's fall: about 6 m/s after 2 m.
        Assert.InRange(ground.collisions[0].relativeVelocity.y, -7f, -5f);
        Assert.InRange(hit.relativeVelocity.y, 5f, 7f);
        Assert.Equal(1f, ball.transform.position.y, 1);

        ball.transform.position = new Vector3(0, 5, 0);
        // Three frames are enough to notice the parting and far too few for the ball to fall back
        // from y = 5.
        f.Frames(3);
        Assert.Equal(new[] { "enter ball", "exit ball" }, ground.events);
        Assert.Equal(new[] { "enter ground", "exit ground" }, ball.events);
    }

    [Fact]
    public void ATriggerReportsTheOverlapOnBothSidesAndStopsNothing()
    {
        using var f = new GameFixture();
        ContactLog zone = null, ball = null;
        f.Boot(() => { zone = Ground(Vector3.zero, trigger: true); ball = Ball(new Vector3(0, 2, 0)); });
        f.Frames(60);
        Assert.Equal(new[] { "trigger ball" }, zone.events);
        Assert.Equal(new[] { "trigger zone" }, ball.events);
        // One second of free fall from y = 2 ends near -2.9, while solid ground would have held
        // the ball at 1.
        Assert.True(ball.transform.position.y < -1);
    }

    [Fact]
    public void ContactsReachTheObjectOfTheBodyWhenTheColliderIsOnAChild()
    {
        using var f = new GameFixture();
        ContactLog body = null;
        f.Boot(() =>
        {
            Ground(Vector3.zero);
            var root = new GameObject("root");
            root.transform.position = new Vector3(0, 3, 0);
            root.AddComponent<Rigidbody2D>();
            body = root.AddComponent<ContactLog>();
            var foot = new GameObject("foot");
            // Passing false keeps the local position at zero, so the foot moves up to the root.
            // Otherwise it would stay at the world origin, inside the ground.
            foot.transform.SetParent(root.transform, false);
            foot.AddComponent<CircleCollider2D>();
        });
        f.Frames(90);
        Assert.Equal(new[] { "enter ground" }, body.events);
    }

    [Fact]
    public void DestroyingAColliderEndsItsContact()
    {
        using var f = new GameFixture();
        ContactLog ground = null, ball = null;
        f.Boot(() => { ground = Ground(Vector3.zero); ball = Ball(new Vector3(0, 1.5f, 0)); });
        f.Frames(30);
        Object.Destroy(ball.gameObject);
        f.Frames(3);
        // The exit is reported for an object that has been destroyed, and its name can still be
        // read.
        Assert.Equal(new[] { "enter ball", "exit ball" }, ground.events);
    }

    [Fact]
    public void ALoadedSceneStartsWithAnEmptyWorld()
    {
        using var f = new GameFixture();
        f.context.scenes.registry.Register("Empty", () => new GameObject("nothing"));
        f.Boot(() => { Ground(Vector3.zero); Ball(new Vector3(0, 3, 0)); });
        f.Frames(10);
        // The point lies within the ground's reach of 5 units. Finding it here gives the null
        // after the load its meaning.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(4, 0)));
        SceneManager.LoadScene("Empty");
        f.Frames(2);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(4, 0)));
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(0, 2)));
    }

    [Fact]
    public void ACallbackMayDestroyTheOtherObjectAndSpawnNewBodies()
    {
        using var f = new GameFixture();
        Shatter sun = null;
        f.Boot(() =>
        {
            var go = new GameObject("sun", typeof(CircleCollider2D));
            sun = go.AddComponent<Shatter>();
            Ball(new Vector3(0, 3, 0));
        });
        f.Frames(60);
        Assert.Equal(5, sun.pieces);
        Assert.Null(GameObject.Find("ball"));
        var pieces = Object.FindObjectsOfType<Rigidbody2D>();
        Assert.Equal(5, pieces.Length);
        // The pieces start at y = 1, so a height above 1.5 proves that forces added inside the
        // callback took effect.
        Assert.All(pieces, p => Assert.True(p.transform.position.y > 1.5f));
    }
}
