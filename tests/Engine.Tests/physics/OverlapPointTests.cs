/*
 * Checks which collider a point query finds and how shapes follow position, rotation, scale,
 * offset and active state. Shape places a collider without a body, and Hit turns a query into the
 * name of the object found, which the tests compare. Queries often come straight after Boot or a
 * change, with no frame between, so collider changes must show without waiting for a physics step.
 */
namespace Zekt.Engine.Tests.physics;

public class OverlapPointTests
{
    static T Shape<T>(string name, Vector3 at) where T : Collider2D, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// A miss gives null instead of throwing, so comparing the result with a name is false both for
    /// a miss and for another object.
    /// </summary>
    static string Hit(float x, float y) => Physics2D.OverlapPoint(new Vector2(x, y))?.gameObject.name;

    [Fact]
    public void TheNearestOfOverlappingCollidersWinsAndEmptySpaceGivesNull()
    {
        using var f = new GameFixture();
        f.Boot(() =>
        {
            Shape<BoxCollider2D>("far", new Vector3(0, 0, 3));
            // This box covers x from 0 to 1 and has the smallest z, though it is made second, so
            // creation order cannot explain its win.
            Shape<BoxCollider2D>("near", new Vector3(0.5f, 0, 2.4f));
            Shape<CircleCollider2D>("behind", new Vector3(0, 0, 10));
        });
        Assert.Equal("near", Hit(0.2f, 0));
        // The point is left of the near box and about 0.57 from the centre of the circle, whose
        // radius is 0.5, so the far box remains.
        Assert.Equal("far", Hit(-0.4f, 0.4f));
        Assert.Null(Hit(5, 5));
        // The full list is ordered by depth, z 2.4, then 3, then 10.
        Assert.Equal(new[] { "near", "far", "behind" }, Physics2D.OverlapPointAll(new Vector2(0.2f, 0)).Select(c => c.gameObject.name));
    }

    [Fact]
    public void OnATieTheLatestMadeWins()
    {
        using var f = new GameFixture();
        GameObject first = null;
        f.Boot(() =>
        {
            first = Shape<BoxCollider2D>("first", Vector3.zero).gameObject;
            Shape<BoxCollider2D>("second", Vector3.zero);
        });
        Assert.Equal("second", Hit(0, 0));
        // The copy is made from the oldest object but is itself the newest, and it wins at once
        // without a frame.
        Object.Instantiate(first).name = "copy";
        Assert.Equal("copy", Hit(0, 0));
    }

    /// <summary>
    /// Parent and own scale multiply to 4 along x, so the unit box reaches 2 units each way: 1.9 is
    /// inside and 2.1 outside. The height stays at 0.5 each way.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0f, true)]
    [InlineData(0f, 0.6f, false)]
    [InlineData(0f, 0.4f, true)]
    [InlineData(2.1f, 0f, false)]
    public void TheObjectsScaleStretchesTheShape(float x, float y, bool inside)
    {
        using var f = new GameFixture();
        f.Boot(() =>
        {
            var parent = new GameObject("parent");
            parent.transform.localScale = new Vector3(2, 1, 1);
            var box = Shape<BoxCollider2D>("box", Vector3.zero);
            // Passing false keeps the local values, so the parent's scale really applies to the
            // box.
            box.transform.SetParent(parent.transform, false);
            box.transform.localScale = new Vector3(2, 1, 1);
        });
        Assert.Equal(inside, Hit(x, y) == "box");
    }

    /// <summary>
    /// Turned by 90 degrees, the 4 by 0.2 bar covers 0.1 each way in x and 2 in y. The second point
    /// would hit an unturned bar, and the third a box left at its default size.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, true)]
    [InlineData(1.5f, 0f, false)]
    [InlineData(-0.3f, -0.3f, false)]
    public void TheObjectsRotationTurnsTheShape(float x, float y, bool inside)
    {
        using var f = new GameFixture();
        f.Boot(() =>
        {
            var bar = Shape<BoxCollider2D>("bar", Vector3.zero);
            bar.size = new Vector2(4, 0.2f);
            bar.transform.rotation = Quaternion.Euler(0, 0, 90);
        });
        Assert.Equal(inside, Hit(x, y) == "bar");
    }

    /// <summary>
    /// The first two points lie 0.4 and 0.6 from the centre of the circle of radius 0.5. The others
    /// test the foot of the L, its notch and its upright.
    /// </summary>
    [Theory]
    [InlineData(3.4f, 2f, true)]
    [InlineData(2.4f, 2f, false)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(0.5f, 2.5f, true)]
    public void OffsetCirclesAndConcavePolygonsKeepTheirShape(float x, float y, bool inside)
    {
        using var f = new GameFixture();
        f.Boot(() =>
        {
            var circle = Shape<CircleCollider2D>("shape", new Vector3(2, 0, 0));
            circle.offset = new Vector2(0.5f, 1);
            circle.radius = 0.25f;
            circle.transform.localScale = new Vector3(2, 2, 1);
            // The offset is scaled with the object: the circle sits at (3, 2) with a radius of 0.5.
            // An L: the notch at the top right is empty.
            var l = Shape<PolygonCollider2D>("shape", Vector3.zero);
            // The corner at (1, 1) points inward. A convex hull of these points would wrongly
            // include (1.5, 1.5).
            l.points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 3), new Vector2(0, 3) };
        });
        Assert.Equal(inside, Hit(x, y) == "shape");
    }

    [Fact]
    public void InactiveDisabledAndDestroyedCollidersAreNotFound()
    {
        using var f = new GameFixture();
        BoxCollider2D hidden = null, disabled = null, doomed = null;
        f.Boot(() =>
        {
            hidden = Shape<BoxCollider2D>("hidden", new Vector3(0, 0, 0));
            disabled = Shape<BoxCollider2D>("disabled", new Vector3(3, 0, 0));
            doomed = Shape<BoxCollider2D>("doomed", new Vector3(6, 0, 0));
        });
        Assert.Equal("hidden", Hit(0, 0));
        hidden.gameObject.SetActive(false);
        disabled.enabled = false;
        Object.Destroy(doomed.gameObject);
        // Destroy is deferred, so a frame has to pass before the third box is gone.
        f.Frames(1);
        Assert.Null(Hit(0, 0));
        Assert.Null(Hit(3, 0));
        Assert.Null(Hit(6, 0));
        hidden.gameObject.SetActive(true);
        // Switching the object back on makes it findable without another frame.
        Assert.Equal("hidden", Hit(0, 0));
    }

    [Fact]
    public void ACharacterParkedByCodeIsFoundAtItsNewPlaceAtOnce()
    {
        using var f = new GameFixture();
        BoxCollider2D character = null;
        f.Boot(() => character = Shape<BoxCollider2D>("character", new Vector3(1, 1, 0)));
        f.Frames(1);
        character.transform.position = new Vector3(100, 100, 0);
        // No frame has run since the move, so the query has to use the transform's present
        // position and not the one from the last step.
        Assert.Null(Hit(1, 1));
        Assert.Equal("character", Hit(100, 100));
        // The collider's own test must agree with the world query. The point is 0.2 off centre on
        // both axes, within the half size of 0.5.
        Assert.True(character.OverlapPoint(new Vector2(100.2f, 99.8f)));
        Assert.False(character.OverlapPoint(new Vector2(1, 1)));
    }

    [Fact]
    public void BoundsCoverTheTurnedAndScaledShapeAtTheObjectsDepth()
    {
        using var f = new GameFixture();
        BoxCollider2D box = null;
        CircleCollider2D circle = null;
        f.Boot(() =>
        {
            box = Shape<BoxCollider2D>("box", new Vector3(1, 2, 5));
            box.transform.rotation = Quaternion.Euler(0, 0, 45);
            circle = Shape<CircleCollider2D>("circle", new Vector3(0, 0, 0));
            circle.transform.localScale = new Vector3(1, 3, 1);
        });
        var b = box.bounds;
        Assert.True(b.center == new Vector3(1, 2, 5));
        // A unit box turned by 45 degrees reaches half its diagonal, sqrt(0.5) or about 0.707,
        // along x.
        Assert.Equal(MathF.Sqrt(0.5f), b.extents.x, 4);
        Assert.Equal(0f, b.extents.z);
        // A circle stays round under uneven scale and takes the larger factor, 0.5 * 3 = 1.5, on
        // both axes.
        Assert.Equal(1.5f, circle.bounds.extents.x, 4);
        Assert.Equal(1.5f, circle.bounds.extents.y, 4);
    }

    [Fact]
    public void ACollidersAddedToASpriteTakeItsSize()
    {
        using var f = new GameFixture();
        BoxCollider2D box = null;
        f.Boot(() =>
        {
            var go = new GameObject("sprite");
            var texture = new Texture2D(200, 100);
            // The sprite must be set before the collider is added, because the collider takes its
            // size on being added. 200 by 100 pixels at 100 per unit make 2 by 1 units.
            go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(texture, new Rect(0, 0, 200, 100), new Vector2(0, 0), 100);
            box = go.AddComponent<BoxCollider2D>();
        });
        Assert.Equal(new Vector2(2, 1), box.size);
        // The sprite's pivot is its lower left corner, so its centre lies half the size away, at
        // (1, 0.5).
        Assert.Equal(new Vector2(1, 0.5f), box.offset);
        Assert.Equal("sprite", Hit(1.9f, 0.9f));
        Assert.Null(Hit(-0.1f, 0.5f));
    }
}
