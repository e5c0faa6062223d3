namespace Zekt.Games.Kit;

/// <summary>
/// The pointer rules every component asks: taps, holds, drags, pinches, the wheel and back. On a touch
/// screen (Android) fingers point, elsewhere the mouse. A press that begins over the interface is the
/// interface's for as long as it is held, on every platform, so a panel's control never reaches the
/// picture behind it.
/// </summary>
public static class Pointer
{
    public static bool touchScreen => Application.platform == RuntimePlatform.Android;

    static bool free => !Input.pressOverUI;

    /// <summary>On a touch screen exactly one touch that is not moving; elsewhere the frame the left button goes down.</summary>
    public static bool SingleTap(out Vector2 screen) => OnePress(Input.GetMouseButtonDown(0), moving: false, out screen);

    /// <summary>The frame the left button goes down, over the interface or not: for an overlay that any click shows again.</summary>
    public static bool anyClick => Input.GetMouseButtonDown(0);

    /// <summary>How many fingers touch the screen, over the interface or not.</summary>
    public static int fingers => Input.touchCount;

    /// <summary>Any touch, or the left button, held down.</summary>
    public static bool held => free && (touchScreen ? Input.touchCount > 0 : Input.GetMouseButton(0));

    /// <summary>Where a dragging pointer is this frame: one moving touch, or the mouse while the left button is held.</summary>
    public static bool Drag(out Vector2 screen) => OnePress(Input.GetMouseButton(0), moving: true, out screen);

    /// <summary>A press not the interface's: one touch moving or not as asked, or the mouse when <paramref name="mouse"/>.</summary>
    static bool OnePress(bool mouse, bool moving, out Vector2 screen)
    {
        screen = default;
        if (!free) return false;
        if (touchScreen)
        {
            if (Input.touchCount != 1 || (Input.GetTouch(0).phase == TouchPhase.Moved) != moving) return false;
            screen = Input.GetTouch(0).position;
            return true;
        }
        if (!mouse) return false;
        screen = Input.mousePosition;
        return true;
    }

    /// <summary>Exactly two touches.</summary>
    public static bool Pinch(out Pinch pinch)
    {
        pinch = default;
        if (!free || Input.touchCount != 2) return false;
        pinch = new Pinch(Input.GetTouch(0), Input.GetTouch(1));
        return true;
    }

    /// <summary>Whether the right button is held; null on a touch screen, which has none.</summary>
    public static bool? secondaryHeld => touchScreen ? null : Input.GetMouseButton(1);

    /// <summary>Wheel notches / 10 this frame, positive away from the player.</summary>
    public static float wheel => Input.GetAxis("Mouse ScrollWheel");

    /// <summary>Escape, or a touch screen's back key, down or held.</summary>
    public static bool back => Input.GetKey("escape");

    /// <summary>Where the player points: the mouse, or on a touch screen a single finger.</summary>
    public static bool Position(out Vector2 screen)
    {
        screen = default;
        if (!touchScreen) return Hover(out screen);
        if (Input.touchCount != 1) return false;
        screen = Input.GetTouch(0).position;
        return true;
    }

    /// <summary>The mouse position; fingers do not hover.</summary>
    public static bool Hover(out Vector2 screen)
    {
        screen = touchScreen ? default : Input.mousePosition;
        return !touchScreen;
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
    public static Collider2D TappedCollider() => SingleTap(out var screen) ? ColliderAt(screen) : null;
}
