namespace Zekt.Games.Shop;

/// <summary>
/// Zozu runs farther from the pointer than a zoomed-in view shows, and his searches lead anywhere on
/// the picture. While he is out of view this badge sits at the nearest edge of the view with his
/// running picture and an arrow towards him, and it pulses while he circles a character, so the player
/// can follow him there.
/// </summary>
public sealed class DogMarker : MonoBehaviour
{
    public DogScript dog;
    /// <summary>The dog's own renderer: the badge shows its current frame.</summary>
    public SpriteRenderer dogBody;
    public SpriteRenderer ring, face, arrow;
    /// <summary>Turned towards the dog; the arrow sits on its x axis.</summary>
    public Transform arrowPivot;
    /// <summary>The badge's height as a share of the view's height, whatever the zoom.</summary>
    public float size = 0.13f;
    /// <summary>From the view's edge to the badge's centre, as a share of the view's height.</summary>
    public float margin = 0.12f;
    /// <summary>The same at the top, where the counter, the shop button and the toggle would cover the badge.</summary>
    public float topMargin = 0.24f;

    public bool Shown { get; private set; }

    public override void LateUpdate()
    {
        var cam = Camera.main;
        Vector3 at = Vector3.zero;
        bool show = cam != null && cam.orthographic && dog.Bought && dog.notModeE
            && dog.currentState != DogScript.dogState.away && OutOfView(cam, out at);
        SetShown(show);
        if (!show) return;

        transform.position = new Vector3(at.x, at.y, transform.position.z);
        float scale = size * 2f * cam.orthographicSize / Math.Max(ring.sprite.bounds.size.y, 0.01f);
        if (dog.currentState == DogScript.dogState.found) scale *= 1f + 0.15f * MathF.Abs(MathF.Sin(Time.time * MathF.PI * 2f));
        transform.localScale = new Vector3(scale, scale, 1);
        var towards = dog.transform.position - transform.position;
        arrowPivot.localRotation = Quaternion.Euler(0, 0, MathF.Atan2(towards.y, towards.x) * Mathf.Rad2Deg);
        face.sprite = dogBody.sprite;
    }

    /// <summary>False while the dog's centre is in view; otherwise the badge's world point on the edge towards it.</summary>
    bool OutOfView(Camera cam, out Vector3 at)
    {
        at = Vector3.zero;
        var v = cam.WorldToViewportPoint(dog.transform.position);
        if (v.x >= 0 && v.x <= 1 && v.y >= 0 && v.y <= 1) return false;
        // Measured in view heights from the centre, so a margin means the same on every side.
        float aspect = cam.aspect;
        float dx = (v.x - 0.5f) * aspect, dy = v.y - 0.5f;
        float hx = Math.Max(aspect * 0.5f - margin, 0), hy = Math.Max(0.5f - (dy > 0 ? topMargin : margin), 0);
        float t = Math.Min(dx != 0 ? hx / MathF.Abs(dx) : float.MaxValue, dy != 0 ? hy / MathF.Abs(dy) : float.MaxValue);
        at = cam.ViewportToWorldPoint(new Vector3(dx * t / aspect + 0.5f, dy * t + 0.5f, 1));
        return true;
    }

    void SetShown(bool show)
    {
        Shown = show;
        ring.enabled = face.enabled = arrow.enabled = show;
    }
}
