using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>The board camera (drag with inertia, zoom) and the introduction box.</summary>
public abstract partial class HiddenObjectBoard
{
    public const int DIVIDER_CAMERA_SPEED = 4;
    public const float REDUCTION_OF_SPEED = 0.8f;

    public static float globalZoom = 8f;
    public static float normalZoom = 1.6f;
    /// <summary>
    /// Worked out once, 8 / 1.6 = 5. Static initialisers run in textual order, so this must stay
    /// below both zooms, and later changes to them do not reach it.
    /// </summary>
    public static float ratio = globalZoom / normalZoom;

    public float currentZoomCamera = normalZoom;
    public Vector3 cameraSpeed;
    public bool dragMode;
    public Vector3 totalDrag;
    public Vector3 dragOldPosition;
    public bool zoomMode;
    public Vector3 zoomOldPosition1, zoomOldPosition2;

    /// <summary>
    /// Set by the scene: every part of the interface along the top of the view, and of the coins' corner at
    /// its top right. The view may rise past the picture's top as far as the shown parts reach down, so
    /// nothing stays hidden under them.
    /// </summary>
    public RectTransform[] topBar = Array.Empty<RectTransform>();
    public RectTransform[] coinCorner = Array.Empty<RectTransform>();

    /// <summary>A wheel notch scales the view by this: about ten notches from the widest view to the closest.</summary>
    public const float ZOOM_PER_NOTCH = 0.85f;

    public bool startingGame = true;
    public bool inTitle;
    public int currentStep;
    public int zoomingTime;
    public float currentZoomForIntroBox;
    public float stepBetweenZoom = 0.1f;

    /// <summary>The title's alpha when the press came: a press during the fade-in fades it out from there.</summary>
    float titleAlpha;

    /// <summary>The pointer has been up since the title began: a press still held from before does not count.</summary>
    bool releasedInTitle;

    /// <summary>The title is gone within this share of the zoom-in, so the picture shows at once.</summary>
    const float TITLE_FADE_SHARE = 1f / 3;

    /// <summary>
    /// Both points are converted with the same camera, so its own movement cancels out.
    /// dragOldPosition must hold the gesture's start before the first call. The first non-zero move
    /// only turns dragMode on; later ones push the speed the opposite way, so the picture follows
    /// the pointer.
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
        // A push of v travels v + 0.8v + 0.64v and so on, 5v in all. As a drag of d adds d / 4, it
        // carries the camera about 1.25d unless an edge stops it.
        cameraSpeed *= REDUCTION_OF_SPEED;
        transform.position = RestrainCamera(p);
        // Turned after the move, so an angle taken from the position uses the new one.
        turnCamera();
    }

    /// <summary>After each move: a game may turn the view in some modes.</summary>
    private protected virtual void turnCamera() { }

    /// <summary>
    /// Keeps the picture's edges at the screen's edges; along an axis where the picture is smaller than
    /// the view, it is centred. A turned view (modes C and D) is kept by the box around it.
    /// </summary>
    public Vector3 RestrainCamera(Vector3 cameraPos)
    {
        var c = cam;
        float hh = c.orthographicSize, hw = hh * c.aspect;
        float turn = transform.eulerAngles.z * Mathf.Deg2Rad;
        float cos = MathF.Abs(MathF.Cos(turn)), sin = MathF.Abs(MathF.Sin(turn));
        float ex = cos * hw + sin * hh, ey = sin * hw + cos * hh;
        float perPixel = 2 * hh / Math.Max(1f, c.pixelRect.height);
        float x = Fit(cameraPos.x, minImageX + ex, maxImageX - ex);
        float top = TopAllowance(maxImageX - (x + ex), perPixel);
        float y = Fit(cameraPos.y, minImageY + ey, maxImageY + top - ey);
        return new Vector3(x, y, cameraPos.z);
    }

    static float Fit(float v, float lo, float hi) => lo <= hi ? Math.Clamp(v, lo, hi) : (lo + hi) * 0.5f;

    /// <summary>
    /// How far the view may rise past the picture's top, in world units: the depth of the top bar, growing
    /// to the depth of the coins' corner as the view's right edge nears the picture's, where that corner
    /// covers the picture's top. <paramref name="rightGap"/> is how much picture lies right of the view.
    /// </summary>
    float TopAllowance(float rightGap, float perPixel)
    {
        float bar = Reach(topBar).down * perPixel;
        var (left, down) = Reach(coinCorner);
        float cornerWidth = left * perPixel, cornerDepth = down * perPixel;
        if (cornerWidth <= 0 || cornerDepth <= bar) return bar;
        float near = Math.Clamp(1 - rightGap / cornerWidth, 0, 1);
        return bar + (cornerDepth - bar) * near;
    }

    /// <summary>How far in from the screen's right edge and down from its top the shown parts reach, in pixels.</summary>
    static (float left, float down) Reach(RectTransform[] parts)
    {
        float left = 0, down = 0;
        foreach (var part in parts)
        {
            if (part == null || !part.gameObject.activeInHierarchy) continue;
            var r = part.screenRect;
            left = Math.Max(left, Screen.width - r.xMin);
            down = Math.Max(down, r.yMax);
        }
        return (left, down);
    }

    /// <summary>Sets the player's zoom, kept between the closest and the widest view.</summary>
    void SetZoom(float size)
    {
        currentZoomCamera = Math.Clamp(size, normalZoom, globalZoom);
        cam.orthographicSize = currentZoomCamera;
        float s = currentZoomCamera / normalZoom;
        transform.localScale = new Vector3(s, s, 1);
        if (hints == null) return;
        foreach (Transform h in hints.transform) h.localScale = new Vector3(0.6f, 0.6f, 1);
    }

    /// <summary>Scales the view by <paramref name="factor"/>; the picture's point that was under <paramref name="from"/> ends under <paramref name="to"/>.</summary>
    void ZoomAbout(Vector2 from, Vector2 to, float factor)
    {
        var c = cam;
        Vector3 held = c.ScreenToWorldPoint(new Vector3(from.x, from.y, 0));
        SetZoom(currentZoomCamera * factor);
        Vector3 now = c.ScreenToWorldPoint(new Vector3(to.x, to.y, 0));
        transform.position = RestrainCamera(transform.position + held - now);
    }

    /// <summary>One wheel notch toward the point under the cursor.</summary>
    public void zoomWheel(bool zoomIn) => ZoomWheelBy(zoomIn ? 1 : -1);

    /// <summary>Whole or partial notches (a touchpad's wheel moves by fractions), positive toward the picture.</summary>
    void ZoomWheelBy(float notches)
    {
        var at = Pointer.Hover(out var mouse) ? mouse : new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        ZoomAbout(at, at, MathF.Pow(ZOOM_PER_NOTCH, notches));
    }

    /// <summary>Two moving fingers: the view scales with their spread and follows their centre.</summary>
    public void zoomCamera(Vector2 touchPos1, Vector2 touchPos2)
    {
        Vector2 old1 = zoomOldPosition1, old2 = zoomOldPosition2;
        zoomOldPosition1 = touchPos1;
        zoomOldPosition2 = touchPos2;
        if (!zoomMode)
        {
            zoomMode = true;
            return;
        }
        float then = Vector2.Distance(old1, old2), now = Vector2.Distance(touchPos1, touchPos2);
        if (then <= 0 || now <= 0) return;
        ZoomAbout((old1 + old2) * 0.5f, (touchPos1 + touchPos2) * 0.5f, then / now);
    }

    public void initIntroductionBox()
    {
        zoomingTime = 0;
        currentStep = 0;
        startingGame = true;
        currentZoomForIntroBox = 0;
        titleAlpha = 0;
        releasedInTitle = false;
        cam.orthographicSize = globalZoom;
        stepBetweenZoom = (normalZoom - globalZoom) / dimingTime;
    }

    public void showIntroductionBox(bool isIntro)
    {
        switch (currentStep)
        {
            case 0: IntroFadeIn(); break;
            case 1: if (TitlePressed()) StartFadeOut(); break;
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
        // The true argument includes inactive children, so none shows up if it is switched on
        // later.
        foreach (var r in title.GetComponentsInChildren<Renderer>(true)) SetRendererAlpha(r, 0);
        cam.orthographicSize = normalZoom;
        startingGame = false;
        MoveTitleAway();
    }

    /// <summary>
    /// A press on the picture while the title shows, during its fade-in as after it. A press on the
    /// interface (a panel's switch or button) leaves the title on screen.
    /// </summary>
    bool TitlePressed()
    {
        if (!Pointer.held)
        {
            releasedInTitle = true;
            return false;
        }
        return releasedInTitle;
    }

    void StartFadeOut()
    {
        zoomingTime = 0;
        currentStep = 2;
    }

    void IntroFadeIn()
    {
        if (skippedTitle()) return;
        if (TitlePressed())
        {
            StartFadeOut();
            return;
        }
        if (zoomingTime > totalZoomingTime)
        {
            zoomingTime = 0;
            currentStep = 1;
            return;
        }
        float s = TitleScale(GetScreenToWorldWidth());
        title.transform.localScale = new Vector3(s, s, 1);
        inTitle = true;
        titleAlpha = (float)zoomingTime / totalZoomingTime;
        SetTitleChildrenAlpha(titleAlpha);
        zoomingTime++;
    }

    void IntroFadeOut()
    {
        inTitle = false;
        if (zoomingTime <= dimingTime)
        {
            float left = 1 - zoomingTime / Math.Max(1f, dimingTime * TITLE_FADE_SHARE);
            SetTitleChildrenAlpha(titleAlpha * Math.Max(0, left));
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
    /// Moved aside but left active, so updateMusic in CreateBoard can still wait for the title's
    /// sound before hiding it.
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

    /// <summary>
    /// Twice the right edge's x equals the width only while the camera sits at x 0, where goToTitle
    /// puts it.
    /// </summary>
    public static float GetScreenToWorldWidth() => Camera.main.ViewportToWorldPoint(new Vector3(1, 1, 0)).x * 2;

    public void goToTitle()
    {
        gameIsInPause = false;
        // updateMusic may have switched the title off once its sound ended.
        title.SetActive(true);
        title.transform.localPosition = new Vector3(0, 0, 0.7f);
        var p = transform.position;
        transform.position = new Vector3(0, 0, p.z);
        initIntroductionBox();
    }
}
