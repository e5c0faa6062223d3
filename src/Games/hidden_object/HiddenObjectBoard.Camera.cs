using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>The board camera (drag with inertia, zoom) and the introduction box.</summary>
public abstract partial class HiddenObjectBoard
{
    public const int DIVIDER_CAMERA_SPEED = 4;
    public const float REDUCTION_OF_SPEED = 0.8f;

    public static float globalZoom = 8f;
    public static float normalZoom = 1.6f;
    public static float ratio = globalZoom / normalZoom;

    public float currentZoomCamera = normalZoom;
    public Vector3 cameraSpeed;
    public bool dragMode;
    public Vector3 totalDrag;
    public Vector3 dragOldPosition;
    public bool zoomMode;
    public Vector3 zoomOldPosition1, zoomOldPosition2;

    public bool startingGame = true;
    public bool inTitle;
    public int currentStep;
    public int zoomingTime;
    public float currentZoomForIntroBox;
    public float stepBetweenZoom = 0.1f;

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
        turnCamera();
    }

    /// <summary>After each move: a game may turn the view in some modes.</summary>
    private protected virtual void turnCamera() { }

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
        transform.localScale = new Vector3(s, s, 1);
        if (hints == null) return;
        foreach (Transform h in hints.transform) h.localScale = new Vector3(0.6f, 0.6f, 1);
    }

    public void zoomWheel(bool zoomIn) => ZoomStep(zoomIn);

    public void zoomCamera(Vector2 touchPos1, Vector2 touchPos2)
    {
        if (!zoomMode)
        {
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

    /// <summary>A game may go straight to play without its title; true when it did.</summary>
    private protected virtual bool skippedTitle() => false;

    /// <summary>Straight to play: the title stays out of sight.</summary>
    private protected void SkipTitle()
    {
        inTitle = false;
        foreach (var r in title.GetComponentsInChildren<Renderer>(true)) SetRendererAlpha(r, 0);
        cam.orthographicSize = normalZoom;
        startingGame = false;
        MoveTitleAway();
    }

    void IntroFadeIn()
    {
        if (skippedTitle()) return;
        if (zoomingTime > totalZoomingTime)
        {
            zoomingTime = 0;
            currentStep = 1;
            return;
        }
        float s = TitleScale(GetScreenToWorldWidth());
        title.transform.localScale = new Vector3(s, s, 1);
        inTitle = true;
        SetTitleChildrenAlpha((float)zoomingTime / totalZoomingTime);
        zoomingTime++;
    }

    void IntroFadeOut()
    {
        inTitle = false;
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

    /// <summary>Width of the title's banner in its own units, before the title is scaled.</summary>
    public const float titleWidth = 7.4f;

    /// <summary>
    /// The title's scale for a view this wide: about half the width, as on a wide screen, but never so
    /// large that the banner runs past the sides of a narrow window (700 × 700, 800 × 600): it keeps a
    /// thin margin of a tenth of its units on each side.
    /// </summary>
    public static float TitleScale(float viewWidth) => Math.Min(Math.Min(viewWidth, 7.6f) * 0.5f, viewWidth / (titleWidth + 0.2f));

    public static float GetScreenToWorldWidth() => Camera.main.ViewportToWorldPoint(new Vector3(1, 1, 0)).x * 2;

    public void goToTitle()
    {
        gameIsInPause = false;
        title.SetActive(true);
        title.transform.localPosition = new Vector3(0, 0, 0.7f);
        var p = transform.position;
        transform.position = new Vector3(0, 0, p.z);
        initIntroductionBox();
    }
}
