/*
 * Turns pointer gestures into camera movement for the outro. handleInput reads the gestures of one
 * frame; a drag only adds to cameraSpeed, and updateCameraPos later applies that speed and lets it
 * fade. A pinch sets the camera's depth directly. dragMode and zoomMode remember whether a gesture
 * was already running in the frame before, so each is cleared as soon as its gesture is missing.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.OutroCredits;

public partial class OutroScript
{
    float currentZoomCamera = normalZoom;
    Vector3 cameraSpeed;
    bool dragMode, zoomMode;
    Vector3 totalDrag, dragOldPosition, zoomOldPosition1, zoomOldPosition2;

    void handleInput()
    {
        if (Pointer.Drag(out var at)) moveCamera(at);
        else dragMode = false;
        if (Pointer.SingleTap(out var tap)) checkBoard(tap);
        if (Pointer.Pinch(out var pinch) && pinch.moving) zoomCamera(pinch.a, pinch.b);
        else zoomMode = false;
        // Only null skips the call: false also reaches zoomBoard, which then restores the normal
        // size and scale.
        if (Pointer.secondaryHeld is bool showAll) zoomBoard(showAll);
    }

    /// <summary>Looks up the character under the point; the outro changes nothing on a hit.</summary>
    internal Collider2D checkBoard(Vector3 screenPos)
    {
        var cam = Camera.main;
        if (cam == null) return null;
        return Physics2D.OverlapPoint(cam.ScreenToWorldPoint(screenPos));
    }

    void moveCamera(Vector3 mousePos)
    {
        var cam = Camera.main;
        if (cam == null) return;
        // A perspective camera needs a depth: the drag follows the plane of the ball's centre.
        float depth = Mathf.Max(1f, -transform.position.z);
        Vector3 d = cam.ScreenToWorldPoint(new Vector3(mousePos.x, mousePos.y, depth))
                    - cam.ScreenToWorldPoint(new Vector3(dragOldPosition.x, dragOldPosition.y, depth));
        // Subtracting moves the camera against the pointer, so the scene seems to follow it.
        if (dragMode) cameraSpeed -= d / 4f;
        else
        {
            // The first frame of a drag still measures from where the previous drag ended. That
            // distance goes into totalDrag and not into the speed, or the camera would lurch.
            totalDrag += d;
            if (totalDrag != Vector3.zero) dragMode = true;
        }
        dragOldPosition = mousePos;
    }

    /// <summary>Holding the right button shows the whole scene.</summary>
    void zoomBoard(bool isZoom)
    {
        if (cam == null) return;
        cam.orthographicSize = isZoom ? globalZoom : normalZoom;
        transform.localScale = isZoom ? new Vector3(ratio, ratio, 1) : Vector3.one;
    }

    void zoomCamera(Vector2 touchPos1, Vector2 touchPos2)
    {
        // The first frame only records the two touches; later frames compare their distance with
        // that start until a frame without a moving pinch clears zoomMode.
        if (!zoomMode)
        {
            zoomOldPosition1 = touchPos1;
            zoomOldPosition2 = touchPos2;
            zoomMode = true;
            return;
        }
        float before = Vector3.Distance(zoomOldPosition1, zoomOldPosition2);
        float now = Vector2.Distance(touchPos1, touchPos2);
        if (now > before) currentZoomCamera = currentZoomCamera > normalZoom ? currentZoomCamera - 0.3f : normalZoom;
        else if (now < before) currentZoomCamera = currentZoomCamera < globalZoom ? currentZoomCamera + 0.3f : globalZoom;
        SetCameraZ(currentZoomCamera);
        transform.localScale = new Vector3(currentZoomCamera / normalZoom, currentZoomCamera / normalZoom, 1);
    }

    void updateCameraPos()
    {
        Vector3 p = transform.position + cameraSpeed;
        // Speed shrinks to 0.8 per call, so a push of 1 unit glides 1 + 0.8 + 0.64 + ..., about 5
        // units in all unless the bounds stop it.
        cameraSpeed *= 0.8f;
        // The bounds come from the first background in Start, so they must be set before this
        // runs; z is left to the zoom.
        transform.position = new Vector3(Mathf.Clamp(p.x, minImageX, maxImageX), Mathf.Clamp(p.y, minImageY, maxImageY), p.z);
    }
}
