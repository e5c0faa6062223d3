/*
 * Runs the title as a small state machine advanced one call per frame: Update calls
 * showIntroductionBox while startingGame or inGameOver is set, and returns before any editing or
 * battle. currentStep picks the phase and zoomingTime counts frames for both fades, so
 * initIntroductionBox must reset the two before the title can play again. goToTitle does that
 * after bringing the title and the camera back into place.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.PixelBattle;

public sealed partial class ManagePLOQ
{
    public bool startingGame = true;
    public int currentStep, zoomingTime;
    /// <summary>
    /// Lengths in calls, not seconds; both are divisors of the fades, so neither may be zero.
    /// </summary>
    public int totalZoomingTime = 60, dimingTime = 200;
    public bool initialTitleSetup = true, inTitle;

    public const float TitleOrthographicSize = 8;

    /// <summary>The title fades in, waits for a press, fades out, and the edit phase begins.</summary>
    public void showIntroductionBox(bool isIntro)
    {
        switch (currentStep)
        {
            case 0:
                if (zoomingTime > totalZoomingTime)
                {
                    // The fade-out counts with the same field and needs it to start from 0.
                    zoomingTime = 0;
                    currentStep = 1;
                    return;
                }
                if (initialTitleSetup && title != null)
                {
                    // Caps the width at 7.6, so the scale never exceeds 3.8; with no main camera
                    // it is 0.
                    float m = Math.Min(GetScreenToWorldWidth(), 7.6f);
                    title.transform.localScale = new Vector3(m / 2, m / 2, 1);
                    inTitle = true;
                }
                setTitleAlpha((float)zoomingTime / totalZoomingTime);
                zoomingTime++;
                return;
            case 1:
                if (Pointer.held) currentStep = 2;
                return;
            case 2:
                inTitle = false;
                if (zoomingTime > dimingTime)
                {
                    currentStep = 3;
                    return;
                }
                // Runs from 1 down to 0: at frame 50 of 200 it gives 0.75. Without the cast,
                // integer division would drop to 0 after the first frame.
                setTitleAlpha((float)(dimingTime - zoomingTime) / dimingTime);
                zoomingTime++;
                return;
            default:
                if (isIntro)
                {
                    startingGame = false;
                    // Moved aside rather than deactivated; goToTitle restores the position.
                    if (title != null) title.transform.localPosition = new Vector3(600, title.transform.localPosition.y, 20);
                }
                else
                {
                    startingGame = true;
                    inGameOver = false;
                    initialTitleSetup = true;
                }
                return;
        }
    }

    // The title's parts, found once: the fades run every frame of the title.
    SpriteRenderer[] titleSprites;
    TextMesh[] titleTexts;

    /// <summary>
    /// Parts are looked up on the first call with a title, so children added later would not fade.
    /// </summary>
    void setTitleAlpha(float alpha)
    {
        if (title == null) return;
        titleSprites ??= title.GetComponentsInChildren<SpriteRenderer>();
        titleTexts ??= title.GetComponentsInChildren<TextMesh>();
        foreach (var r in titleSprites) r.color = withAlpha(r.color, alpha);
        foreach (var t in titleTexts) t.color = withAlpha(t.color, alpha);
    }

    static Color withAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);

    public void initIntroductionBox()
    {
        zoomingTime = 0;
        currentStep = 0;
        startingGame = true;
        if (Camera.main != null) Camera.main.orthographicSize = TitleOrthographicSize;
    }

    /// <summary>The visible world width of the main camera, centred on x = 0.</summary>
    public static float GetScreenToWorldWidth()
    {
        var cam = Camera.main;
        // Doubling the right edge gives the full width only while the camera is at x = 0.
        return cam == null ? 0 : 2 * cam.ViewportToWorldPoint(new Vector3(1, 1, 0)).x;
    }

    /// <summary>Back to the title box, from any phase.</summary>
    public void goToTitle()
    {
        gameIsInPause = false;
        if (title != null)
        {
            title.SetActive(true);
            title.transform.localPosition = new Vector3(0, 0, 0.7f);
        }
        // A shake may have left an offset, and Update does not recentre during the title.
        transform.localPosition = new Vector3(0, 0, transform.localPosition.z);
        initIntroductionBox();
    }
}
