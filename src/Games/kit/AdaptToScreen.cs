namespace Zekt.Games.Kit;

/// <summary>Scales the object to the visible world area of the main camera, checked every 30 frames.</summary>
public sealed class AdaptToScreen : MonoBehaviour
{
    public int iUpdate;

    public override void Start()
    {
        var (width, height) = VisibleWorld(Camera.main);
        Debug.Log("Width is " + width);
        Debug.Log("Height is " + height);
        Scale(width, height);
    }

    public override void Update()
    {
        int before = iUpdate++;
        var cam = Camera.main;
        if (before % 30 == 0 && cam != null)
        {
            var (width, height) = VisibleWorld(cam);
            Scale(width, height);
        }
    }

    /// <summary>The visible world width and height of an orthographic camera on the current screen.</summary>
    public static (float width, float height) VisibleWorld(Camera cam)
    {
        float height = 2f * (cam != null ? cam.orthographicSize : 5f);
        float width = height * Screen.width / Math.Max(Screen.height, 1);
        return (width, height);
    }

    public static float ScaleFor(float width, float height) => Math.Min(width / 10f, height / 14f);

    void Scale(float width, float height)
    {
        float s = ScaleFor(width, height);
        transform.localScale = new Vector3(s, s, s);
    }
}
