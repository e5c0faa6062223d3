namespace Zekt.Games.BellGame;

/// <summary>Keeps the monastery at the left edge of wide screens; Vusk's walk starts from it.</summary>
public sealed class ShiftMonasterIfNeeded : MonoBehaviour
{
    public override void Start() => Place(onlyWhenWide: true);

    public override void Update() => Place(onlyWhenWide: false);

    void Place(bool onlyWhenWide)
    {
        var cam = Camera.main;
        if (cam == null || Screen.height <= 0) return;
        float h = 2 * cam.orthographicSize;
        float w = h * Screen.width / Screen.height;
        if (onlyWhenWide && w <= h) return;
        var p = transform.position;
        transform.position = new Vector3(xFor(w, h), p.y, p.z);
    }

    /// <summary>The monastery's x for a view <paramref name="w"/> wide and <paramref name="h"/> high.</summary>
    public static float xFor(float w, float h) => w > h ? w / h * -2.5f - 0.23f : -0.23f;
}
