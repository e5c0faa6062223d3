/*
 * Moves, zooms and turns the view of the board and runs the title sequence before play. Dragging
 * only adds to cameraSpeed in moveCamera; updateCameraPos spends that speed, holds the position
 * inside the image and then applies the turning of modes 2 and 3. Wheel and pinch both end in
 * ZoomStep. goToTitle and initIntroductionBox reset the counters that showIntroductionBox then
 * advances one step per call, through fade-in, wait, fade-out and end.
 */
using Zekt.Games.Hub;
using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>The board camera (drag with inertia, zoom, the mode C wobble and mode D tilt) and the introduction box.</summary>
public sealed partial class CreateBoard
{
    public const int DIVIDER_CAMERA_SPEED = 4;
    public const float REDUCTION_OF_SPEED = 0.8f;

    public static float globalZoom = 8f;
    public static float normalZoom = 1.6f;
    /// <summary>
    /// Computed once, 8 / 1.6 = 5, and it must stay below the two fields it reads, because static
    /// fields are initialised in order.
    /// </summary>
    public static float ratio = globalZoom / normalZoom;

    public float currentZoomCamera = normalZoom;
    public Vector3 cameraSpeed;
    public bool dragMode;
    public Vector3 totalDrag;
    public Vector3 dragOldPosition;
    public bool zoomMode;
    public Vector3 zoomOldPosition1, zoomOldPosition2;
    public float cameraRotateAcc, cameraRotateSpeed, damping;

    public bool startingGame = true;
    public bool inTitle;
    public int currentStep;
    public int zoomingTime;
    public float currentZoomForIntroBox;
    /// <summary>
    /// initIntroductionBox replaces this with a negative step, since the view narrows from 8 to
    /// 1.6.
    /// </summary>
    public float stepBetweenZoom = 0.1f;

    /// <summary>
    /// The first movement only switches dragMode on; later ones push the camera against the
    /// pointer, so the picture follows it. A drag of 4 units adds 1 to the speed, which then
    /// carries the camera 1 + 0.8 + 0.64 + ... = 5 units, unless the image edge stops it.
    /// </summary>
    public void moveCamera(Vector3 mousePos)
    {
        var c = Camera.main;
        Vector3 d = c.ScreenToWorldPoint(mousePos) - c.ScreenToWorldPoint(dragOldPosition);
        if (dragMode) cameraSpeed -= d / DIVIDER_CAMERA_SPEED;
        else
        {
            totalDrag += d;
            if (totalDrag != Vector3.zero) dragMode = true;
        }
        dragOldPosition = mousePos;
    }

    public void updateCameraPos()
    {
        Vector3 p = transform.position + cameraSpeed;
        cameraSpeed *= REDUCTION_OF_SPEED;
        transform.position = RestrainCamera(p);
        if (currentGameMode == 2)
        {
            // Damping is a quarter of the last turning speed and works against it: at speed 2 the
            // acceleration loses 0.5 on the next call.
            cameraRotateAcc += Uniform() * 0.02f - 0.01f - damping;
            cameraRotateSpeed += cameraRotateAcc;
            damping = cameraRotateSpeed * 0.25f;
            transform.Rotate(Vector3.forward, cameraRotateSpeed);
        }
        else if (currentGameMode == 3)
        {
            // Turning by the difference sets the angle outright instead of adding to it. It uses
            // the position after clamping: (3, 0) and (-3, 0) both give 90 degrees.
            var pos = transform.position;
            float a = UnsignedAngleFromUp(pos.x, pos.y);
            float z = transform.eulerAngles.z;
            transform.Rotate(Vector3.forward, a - z);
        }
    }

    /// <summary>The unsigned angle in degrees between (x, y) and the up direction; 0 for the zero vector.</summary>
    static float UnsignedAngleFromUp(float x, float y)
    {
        float len = MathF.Sqrt(x * x + y * y);
        if (len < 1e-5f) return 0f;
        // Rounding could push the quotient just past 1, where Acos returns NaN.
        return MathF.Acos(Math.Clamp(y / len, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// Math.Clamp throws when a minimum exceeds its maximum, so the image limits must be set in
    /// order before this runs.
    /// </summary>
    public Vector3 RestrainCamera(Vector3 cameraPos) => new(
        Math.Clamp(cameraPos.x, minImageX, maxImageX),
        Math.Clamp(cameraPos.y, minImageY, maxImageY),
        cameraPos.z);

    void ZoomStep(bool zoomIn)
    {
        if (zoomIn) { if (currentZoomCamera > normalZoom) currentZoomCamera -= 0.3f; }
        else if (currentZoomCamera < globalZoom) currentZoomCamera += 0.3f;
        cam.orthographicSize = currentZoomCamera;
        float s = currentZoomCamera / normalZoom;
        // Children of this transform grow with the view: at size 8 the scale is 5.
        transform.localScale = new Vector3(s, s, 1);
        if (hints == null) return;
        foreach (Transform h in hints.transform) h.localScale = new Vector3(0.6f, 0.6f, 1);
    }

    public void zoomWheel(bool zoomIn) => ZoomStep(zoomIn);

    public void zoomCamera(Vector2 touchPos1, Vector2 touchPos2)
    {
        if (!zoomMode)
        {
            // The first call of a pinch only records where the fingers are; later calls compare
            // their distance with this one while zoomMode stays set.
            zoomOldPosition1 = touchPos1;
            zoomOldPosition2 = touchPos2;
            zoomMode = true;
            return;
        }
        float now = Vector2.Distance(touchPos1, touchPos2);
        float then = Vector2.Distance(zoomOldPosition1, zoomOldPosition2);
        ZoomStep(now > then);
    }

    public void initIntroductionBox()
    {
        zoomingTime = 0;
        currentStep = 0;
        startingGame = true;
        currentZoomForIntroBox = 0;
        cam.orthographicSize = globalZoom;
        // Spreads the change of -6.4 over dimingTime, which must not be zero.
        stepBetweenZoom = (normalZoom - globalZoom) / dimingTime;
    }

    public void showIntroductionBox(bool isIntro)
    {
        switch (currentStep)
        {
            case 0: IntroFadeIn(); break;
            // A press on the interface (a panel's switch or button) leaves the title on screen.
            case 1: if (Pointer.held) currentStep = 2; break;
            case 2: IntroFadeOut(); break;
            default: IntroEnd(isIntro); break;
        }
    }

    void IntroFadeIn()
    {
        var player = PlayAndKeepMusic.Instance;
        // playMusic sets Activated in mode 1, so with the shared player already active the title
        // is skipped and the view goes straight to its playing size.
        if (currentGameMode == 1 && player != null && player.Activated)
        {
            inTitle = false;
            foreach (var r in title.GetComponentsInChildren<Renderer>(true)) SetRendererAlpha(r, 0);
            cam.orthographicSize = normalZoom;
            startingGame = false;
            MoveTitleAway();
            GetRandomPresetForModeB(false);
            return;
        }
        if (zoomingTime > totalZoomingTime)
        {
            // The fade-out counts with the same field, so it has to start again from zero.
            zoomingTime = 0;
            currentStep = 1;
            return;
        }
        // The title scales with narrow views and stops growing at a width of 7.6: width 6 gives 3,
        // width 10 gives 3.8.
        float s = Math.Min(GetScreenToWorldWidth(), 7.6f) * 0.5f;
        title.transform.localScale = new Vector3(s, s, 1);
        inTitle = true;
        SetTitleChildrenAlpha((float)zoomingTime / totalZoomingTime);
        zoomingTime++;
    }

    void IntroFadeOut()
    {
        inTitle = false;
        // The equal case is needed, as only there does the alpha reach 0.
        if (zoomingTime <= dimingTime)
        {
            SetTitleChildrenAlpha((float)(dimingTime - zoomingTime) / dimingTime);
            currentZoomForIntroBox += stepBetweenZoom;
            cam.orthographicSize = globalZoom + currentZoomForIntroBox;
            zoomingTime++;
        }
        else currentStep = 3;
    }

    void IntroEnd(bool isIntro)
    {
        if (isIntro)
        {
            startingGame = false;
            MoveTitleAway();
        }
        else startingGame = true;
    }

    /// <summary>
    /// Hides the title by shifting it far to the side; goToTitle puts it back at the centre.
    /// </summary>
    void MoveTitleAway()
    {
        var lp = title.transform.localPosition;
        title.transform.localPosition = new Vector3(600, lp.y, 20);
    }

    void SetTitleChildrenAlpha(float a)
    {
        foreach (Transform child in title.transform)
        {
            var r = child.GetComponent<Renderer>();
            if (r != null) SetRendererAlpha(r, a);
        }
    }

    /// <summary>
    /// Changes sprites and text only; other renderers keep their colour.
    /// </summary>
    static void SetRendererAlpha(Renderer r, float a)
    {
        if (r is SpriteRenderer s) s.color = WithAlpha(s.color, a);
        else if (r is TextMesh t) t.color = WithAlpha(t.color, a);
    }

    static Color WithAlpha(Color c, float a)
    {
        c.a = a;
        return c;
    }

    /// <summary>
    /// Doubles the world x of the right edge, which equals the width only while the camera is
    /// centred on x = 0 and not turned.
    /// </summary>
    public static float GetScreenToWorldWidth() => Camera.main.ViewportToWorldPoint(new Vector3(1, 1, 0)).x * 2;

    public void goToTitle()
    {
        gameIsInPause = false;
        title.SetActive(true);
        title.transform.localPosition = new Vector3(0, 0, 0.7f);
        var p = transform.position;
        // Centres the camera but keeps its depth, so the title is in view and
        // GetScreenToWorldWidth measures correctly.
        transform.position = new Vector3(0, 0, p.z);
        initIntroductionBox();
    }
}
