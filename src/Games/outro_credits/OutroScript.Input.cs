namespace Zekt.Games.OutroCredits;

public partial class OutroScript
{
    float currentZoomCamera = normalZoom;
    Vector3 cameraSpeed;
    bool dragMode, zoomMode;
    Vector3 totalDrag, dragOldPosition, zoomOldPosition1, zoomOldPosition2;
    int coolDown;

    void handleInput()
    {
        if (Application.platform != RuntimePlatform.Android)
        {
            Vector3 mouse = Input.mousePosition;
            if (Input.GetMouseButton(0)) moveCamera(mouse);
            else dragMode = false;
            if (Input.GetMouseButtonDown(0)) checkBoard(mouse);
            else coolDown = 0;
            zoomBoard(Input.GetMouseButton(1));
            return;
        }
        if (Input.touchCount == 0)
        {
            dragMode = false;
            coolDown = 0;
        }
        else if (Input.touchCount == 1)
        {
            var t = Input.GetTouch(0);
            if (t.phase == TouchPhase.Moved) moveCamera(t.position);
            else
            {
                dragMode = false;
                checkBoard(t.position);
            }
        }
        else if (Input.touchCount == 2)
        {
            var a = Input.GetTouch(0);
            var b = Input.GetTouch(1);
            if (a.phase == TouchPhase.Moved && b.phase == TouchPhase.Moved) zoomCamera(a.position, b.position);
            else zoomMode = false;
        }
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
        if (dragMode) cameraSpeed -= d / 4f;
        else
        {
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
        cameraSpeed *= 0.8f;
        transform.position = new Vector3(Mathf.Clamp(p.x, minImageX, maxImageX), Mathf.Clamp(p.y, minImageY, maxImageY), p.z);
    }
}
