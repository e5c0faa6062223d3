using Zekt.Games.Kit;

namespace Zekt.Games.BellGame;

public sealed partial class DWALMMainLoop
{
    /// <summary>Last step of the evening: the curtain comes down for the night.</summary>
    void restartingGame()
    {
        currentPhase = -3;
        introPhase = 0;
        direction = 1;
        xVusk = xVuskInitial;
        yVusk = yFloor;
        LowerCurtain();
    }

    void LowerCurtain()
    {
        RendererColour.setAlpha(curtainRenderer, 0);
        RendererColour.setAlpha(transitionText, 0);
        curtain.SetActive(true);
        iFadingSteps = 0;
    }

    /// <summary>The day-end transition: sunrise, daylight, curtain; then the night is set for the next day.</summary>
    void manageRestart()
    {
        if (!transitionStep()) return;
        ResetView();
        restartPhase = -1;
        switchLightsOff();
        if (currentVusk > 3)
        {
            monasterFullDoor.SetActive(true);
            fullDoorShatter.cleanUp();
        }
        vuskWalk.transform.localPosition = new Vector3(xVusk, yVusk, -1);
        vuskWalk.SetActive(true);
        currentPhase = -2;
        iFadingSteps = 0;
    }

    /// <summary>The same three steps, then the old tower goes on one frame and the new level comes on the next.</summary>
    void manageNextLevel()
    {
        if (!transitionStep()) return;
        ResetView();
        loadNextBellAndOrVusk();
    }

    /// <summary>
    /// One frame of the current transition step. A step acts for 60 frames; the frame after them moves
    /// on to the next step, and after the last one the transition is at its end: true.
    /// </summary>
    bool transitionStep()
    {
        if (iFadingSteps < nbOfFadingSteps)
        {
            switch (restartPhase)
            {
                case -1:
                    Shift(gameObject, 0.1f);
                    Shift(landscape, 1f / 30);
                    MoveTo(sun, xSun, ySun, sun.transform.position.z);
                    ySun += 0.02f;
                    break;
                case 0:
                    float alpha = RendererColour.of(backNightRenderers[0]).a - stepFading;
                    foreach (var r in backNightRenderers) RendererColour.setAlpha(r, alpha);
                    Shift(gameObject, 1f / 15);
                    break;
                default:
                    RaiseCurtainAlpha();
                    break;
            }
            iFadingSteps++;
            return false;
        }
        if (restartPhase == 1) return true;
        restartPhase++;
        iFadingSteps = 0;
        return false;
    }

    void RaiseCurtainAlpha()
    {
        float alpha = RendererColour.of(curtainRenderer).a + stepFading;
        RendererColour.setAlpha(curtainRenderer, alpha);
        RendererColour.setAlpha(transitionText, alpha);
    }

    void ResetView()
    {
        var c = transform.position;
        transform.position = new Vector3(0, c.y, c.z);
        var l = landscape.transform.position;
        landscape.transform.position = new Vector3(-0.8111087f, l.y, l.z);
        xSun = xSunInit;
        ySun = ySunInit;
        MoveTo(sun, xSun, ySun, sun.transform.position.z);
    }

    static void Shift(GameObject go, float dx)
    {
        var p = go.transform.position;
        go.transform.position = new Vector3(p.x + dx, p.y, p.z);
    }

    /// <summary>The curtain lifts on a new day; the day text shows with it from the second day start of the scene on.</summary>
    void manageStart()
    {
        if (iFadingSteps < nbOfFadingSteps)
        {
            float alpha = RendererColour.of(curtainRenderer).a - stepFading;
            RendererColour.setAlpha(curtainRenderer, alpha);
            RendererColour.setAlpha(transitionText, notInFirstDay ? alpha : 0);
            iFadingSteps++;
            lastCurrentDay = currentDay.ToString();
            return;
        }
        notInFirstDay = true;
        currentPhase = -1;
    }

    void switchLightsOff()
    {
        var windows = monasterLights.transform;
        for (int i = 0; i < windows.childCount; i++) SetLocalDepth(windows.GetChild(i).gameObject, 3);
        SetLocalDepth(cityLight, 2);
        foreach (var r in backNightRenderers) RendererColour.setAlpha(r, 1);
    }

    /// <summary>Only the first break of a bell counts; it ends the level and the day.</summary>
    public void bellBroke()
    {
        if (!firstBreak) return;
        firstBreak = false;
        Debug.Log("The bell broke!");
        if (isLastLevel) return;
        restartPhase = -1;
        currentPhase = 5;
        LowerCurtain();
        var p = vuskRing.transform.position;
        xVusk = p.x;
        yVusk = p.y;
        passADay();
        triumphantVusk.SetActive(false);
        sounds?.play(sounds.bellBreak);
    }
}
