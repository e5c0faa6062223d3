/*
 * Checks a camera's conversions between screen, viewport and world points, the drawing order of
 * sprites, and the round trip of Euler angles. The camera tests boot a GameFixture and create
 * their objects inside its callback, then read results from the camera or from the last frame.
 * Expected values are worked out from the window size and camera position, so changing either
 * means new numbers.
 */
namespace Zekt.Engine.Tests.rendering;

public class CameraTests
{
    static Camera MakeCamera(bool ortho)
    {
        var go = new GameObject("cam") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.orthographic = ortho;
        return cam;
    }

    [Fact]
    public void OrthographicCameraMapsScreenCornersForRotationAndZoom()
    {
        using var f = new GameFixture(width: 1280, height: 720);
        Camera cam = null;
        f.Boot(() => cam = MakeCamera(true));
        cam.orthographicSize = 2;
        cam.transform.position = new Vector3(3, 4, -10);
        // The tag given in MakeCamera is what makes this camera the main one.
        Assert.Same(cam, Camera.main);

        // Bottom-left origin: the top-right pixel is at (+w/2, +h/2) of the view.
        var topRight = cam.ScreenToWorldPoint(new Vector3(1280, 720, 10));
        // Size 2 is half the height of the view, so half the width is 2 × 1280 / 720, about 3.56.
        // The z of 10 is a distance from the camera: -10 + 10 gives 0.
        Assert.Equal(3 + 2 * 1280f / 720f, topRight.x, 3);
        Assert.Equal(6, topRight.y, 3);
        Assert.Equal(0, topRight.z, 3);

        cam.transform.Rotate(Vector3.forward, 90);
        var right = cam.ScreenToWorldPoint(new Vector3(1280, 360, 10));
        // The quarter turn carries the offset (3.56, 0) to (0, 3.56), so the right edge now lies
        // straight above the camera.
        Assert.Equal(3, right.x, 3);
        Assert.Equal(4 + 2 * 1280f / 720f, right.y, 3);

        var world = new Vector3(2.5f, 3.1f, 0);
        var back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(world));
        Assert.Equal(world.x, back.x, 3);
        Assert.Equal(world.y, back.y, 3);
    }

    [Fact]
    public void PerspectiveCameraRoundTripsAndFarIsSmaller()
    {
        using var f = new GameFixture(width: 1280, height: 720);
        Camera cam = null;
        f.Boot(() => cam = MakeCamera(false));
        cam.fieldOfView = 60;
        cam.transform.position = new Vector3(0, 0, -5);
        var p = new Vector3(1, 1, 5);
        var s = cam.WorldToScreenPoint(p);
        // The z of a screen point is its distance from the camera, 5 - (-5) = 10, and the way back
        // needs it.
        Assert.Equal(10, s.z, 3);
        var back = cam.ScreenToWorldPoint(s);
        Assert.Equal(p.x, back.x, 3);
        Assert.Equal(p.y, back.y, 3);
        Assert.Equal(p.z, back.z, 3);
        var far = cam.WorldToScreenPoint(new Vector3(1, 1, 20));
        // The points lie right of and above the view's axis, so shrinking with distance moves them
        // towards the centre, to smaller x and y.
        Assert.True(far.x < s.x && far.y < s.y);
        // The top edge at distance d is at d * tan(fov / 2).
        var top = cam.ViewportToWorldPoint(new Vector3(0.5f, 1, 10));
        Assert.Equal(10 * MathF.Tan(MathF.PI / 6), top.y, 3);
    }

    [Fact]
    public void RenderersAreDrawnFarToNearAndTheMouseHasItsOriginAtTheBottom()
    {
        using var f = new GameFixture();
        var tex = new Texture2D(4, 4);
        f.Boot(() =>
        {
            MakeCamera(true).transform.position = new Vector3(0, 0, -10);
            foreach (var z in new[] { 2.4f, 3f, 0f })
            {
                var go = new GameObject("z" + z);
                go.transform.position = new Vector3(0, 0, z);
                go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);
            }
        });
        f.input.At(1, s => s.mousePosition = new Vector2(10, 20));
        f.Frames(2);
        var depths = f.loop.lastFrame.passes[0].items.Select(i => i.depth).ToArray();
        // Depth is z + 10 here. The sprites are created as 12.4, 13, 10, which is not sorted, so
        // creation order cannot pass.
        Assert.Equal(new[] { 13f, 12.4f, 10f }, depths);
        Assert.Equal(new Vector3(10, 20, 0), Input.mousePosition);
    }

    [Fact]
    public void EulerAnglesRoundTrip()
    {
        foreach (var e in new[] { new Vector3(10, 20, 30), new Vector3(0, 0, 270), new Vector3(45, 0, 0), new Vector3(0, 135, 0) })
        {
            var back = Quaternion.Euler(e).eulerAngles;
            // Different angles can describe one rotation, so the rotations are compared; only z
            // must come back as the same number, 270 and not -90.
            Assert.True(Quaternion.Angle(Quaternion.Euler(back), Quaternion.Euler(e)) < 0.01f, $"{e} -> {back}");
            Assert.Equal(e.z, back.z, 2);
        }
    }
}
