namespace Zekt.Games.Kit;

/// <summary>
/// The one pointer rule of the touch components: on Android exactly one touch that is not moving,
/// elsewhere the frame the left mouse button goes down. A press on the interface belongs to the
/// interface, so a panel's button never rings the picture behind it.
/// </summary>
public static class SingleTap
{
    public static bool TryGet(out Vector2 screen)
    {
        screen = default;
        if (EngineContext.Current.input.pointerOverUI) return false;
        if (Application.platform == RuntimePlatform.Android)
        {
            if (Input.touchCount == 1 && Input.GetTouch(0).phase != TouchPhase.Moved)
            {
                screen = Input.GetTouch(0).position;
                return true;
            }
        }
        else if (Input.GetMouseButtonDown(0))
        {
            screen = Input.mousePosition;
            return true;
        }
        return false;
    }

    /// <summary>The 2D collider under a screen position as the main camera sees it, or null.</summary>
    public static Collider2D ColliderAt(Vector2 screen)
    {
        var cam = Camera.main;
        if (cam == null) return null;
        var w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return Physics2D.OverlapPoint(new Vector2(w.x, w.y));
    }

    /// <summary>The collider tapped this frame, or null when there was no tap.</summary>
    public static Collider2D TappedCollider() => TryGet(out var screen) ? ColliderAt(screen) : null;
}
