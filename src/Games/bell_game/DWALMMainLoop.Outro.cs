using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.PixelBattle;

namespace Zekt.Games.BellGame;

public sealed partial class DWALMMainLoop
{
    /// <summary>The final level: Vusk is flung into the sky, screaming, and the game counts its last monks, once a game.</summary>
    void jumpInSpace()
    {
        SaveTimeSpent();
        push = 0;
        sun.SetActive(false);
        vuskRingRB.AddForce(lastForce);
        lastVuskScream?.Play();
        iFadingSteps = 0;
        currentPhase = 6;
        RendererColour.setAlpha(curtainRenderer, 0);
        transitionText.transform.localScale = new Vector3(0.375f, 0.375f, 1);
        curtain.SetActive(true);
        currentDay = launchDay(currentDay);
        if (!ourSaveFacility.rewardGameEndOnce()) return;
        nbOfMonksEarned.SetActive(true);
        SKUVAddNewPlayerUnits.dwalmGameEnded(nbOfMonksEarnedTM);
        Debug.Log("Earned for SKUV: " + nbOfMonksEarnedTM.text);
    }

    /// <summary>The day the launch shows: a long way beyond any day played.</summary>
    public static int launchDay(int day) => day < 500 ? 1000 : day < 10000 ? 10000 : 100000;

    /// <summary>The day text of the curtain between days and of the outro.</summary>
    public static string dayText(int day) => "Day " + day + "\n5 am";

    /// <summary>
    /// The flight: a few frames of thrust, the camera following and widening; after hitting the sun or
    /// flying far enough, a wait, a fade, and the outro that fits.
    /// </summary>
    void manageOutro()
    {
        if (push < maxPush)
        {
            vuskRingRB.AddForce(lastForce);
            push++;
        }
        if (flownAway && CountDown())
        {
            SaveTimeSpent();
            BonusLaunch.Load(nameOfDWALMOutroWSun, "The DWALM outro");
        }
        if (sunBroken)
        {
            if (CountDown()) BonusLaunch.Load(nameOfDWALMOutro, "The DWALM outro");
            DarkenTower();
        }
        var c = transform.position;
        transform.position = new Vector3(xVusk + 2, yVusk + 2, c.z);
        if (view.orthographicSize < globalZoom) view.orthographicSize += stepBetweenZoom;
    }

    /// <summary>Far right of the monastery, or fallen far below it: a swing of the bell can turn the flight downwards before it gets far.</summary>
    bool flownAway
    {
        get
        {
            var at = vuskRing.transform.localPosition;
            return at.x > farAway || at.y < -farAway;
        }
    }

    /// <summary>Counts a frame of the wait; once it is over, fades a frame in. True when the fade is done.</summary>
    bool CountDown()
    {
        timeAfterSunBroke++;
        if (timeAfterSunBroke <= timeBeforeOutro) return false;
        if (iFadingSteps >= nbOfFadingSteps) return true;
        RaiseCurtainAlpha();
        iFadingSteps++;
        return false;
    }

    /// <summary>The sun shattered: the tower sinks into the dark.</summary>
    void DarkenTower()
    {
        foreach (Transform child in towerAndVusk.transform)
        {
            Darken(child);
            foreach (Transform grandChild in child) Darken(grandChild);
        }
    }

    static void Darken(Transform t)
    {
        var r = t.GetComponent<Renderer>();
        if (r == null) return;
        var c = RendererColour.of(r);
        RendererColour.set(r, new Color(Math.Max(c.r - 0.1f, 0), Math.Max(c.g - 0.1f, 0), Math.Max(c.b - 0.1f, 0), c.a));
    }
}
