using Zekt.Games.Persistence;

namespace Zekt.Games.BellGame;

public sealed partial class DWALMMainLoop
{
    void onTheRope(bool tap)
    {
        if (isLastLevel)
        {
            jumpInSpace();
            return;
        }
        if (tap) startOrContinueClimbing();
        else updateClimbing();
        checkBellState();
    }

    /// <summary>A pull begins at once; a tap during a pull is kept for when it ends.</summary>
    void startOrContinueClimbing()
    {
        if (isClimbing)
        {
            requestNewClimb = true;
            return;
        }
        timeInClimbing = 0;
        isClimbing = true;
        ringAnimator?.SetTrigger("Start");
        if (vuskRingSound != null && !vuskRingSound.isPlaying) vuskRingSound.Play();
        if (currentVusk > 1) vuskRingRB.AddForce(horForce);
        moveVuskArmUpDown();
    }

    /// <summary>A pull lasts until its sixth frame; the very first pull of the scene moves the arm up, then down.</summary>
    void updateClimbing()
    {
        if (!isClimbing) return;
        timeInClimbing++;
        if (timeInClimbing <= maxTimeClimbing) return;
        if (!inPhaseOne)
        {
            isClimbing = false;
            ringAnimator?.SetTrigger("Stop");
            stopVuskArm();
            if (requestNewClimb)
            {
                requestNewClimb = false;
                startOrContinueClimbing();
            }
        }
        if (timeInClimbing > maxTimeClimbing && inPhaseOne)
        {
            moveVuskArmUpDown();
            inPhaseOne = false;
        }
    }

    internal void moveVuskArmUpDown()
    {
        Debug.Log("Moving arm up or down");
        hingeArm.useMotor = true;
        float f = strengthFactor(levelVusk);
        var motor = hingeArm.motor;
        if (!lastWasUp)
        {
            Debug.Log("Moving arm up");
            motor.motorSpeed = f * vuskStrength;
            motor.maxMotorTorque = f * 20 * currentVusk;
            lastWasUp = true;
        }
        else
        {
            Debug.Log("Moving down");
            bool strong = shouldBreakNow && iTurn % 10 == 0;
            if (shouldBreakNow) iTurn++;
            if (strong)
            {
                motor.motorSpeed = f * (vuskStrength * -5);
                motor.maxMotorTorque = f * 400;
                shouldBreakNow = false;
            }
            else
            {
                motor.motorSpeed = f * (vuskStrength * -0.5f);
                motor.maxMotorTorque = f * 40;
            }
            lastWasUp = false;
        }
        hingeArm.motor = motor;
    }

    void stopVuskArm() => hingeArm.useMotor = false;

    /// <summary>The bell rings each time its swing turns back.</summary>
    void checkBellState()
    {
        float speed = currentBellRB.angularVelocity;
        if (lastBellSpeed != 0 && Math.Sign(lastBellSpeed) != Math.Sign(speed)) lightUpMonaster(Math.Abs(speed));
        lastBellSpeed = speed;
    }

    /// <summary>
    /// A ring: the stronger, the more dark windows it lights and the more XP it gives. A ring that finds
    /// every window lit sends Vusk home.
    /// </summary>
    public void lightUpMonaster(float byAmount)
    {
        Debug.Log("Amount is " + byAmount);
        if ((int)byAmount < 1) return;
        // Each strike rings on over the last, as a real bell does.
        bellSound?.PlayOneShot(bellSound.clip);
        float a = Math.Min(byAmount, maxAmountBell);
        int n = (int)(a * 0.4);
        nbRing++;
        int lit = 0;
        var windows = monasterLights.transform;
        for (int i = 0; i < windows.childCount; i++)
        {
            var window = windows.GetChild(i);
            if (window.localPosition.z != 3) continue;
            SetLocalDepth(window.gameObject, 2.4f);
            lit++;
            if (lit >= n) break;
        }
        if (lit > 0) Debug.Log("Windows lit: " + lit + ", " + LitWindows() + " of " + windows.childCount);
        if (currentPhase == 2) gainXp(a);
        if (currentVusk == 4 && (currentBellRelative + 1) * byAmount * currentVusk > 200) SetLocalDepth(cityLight, 0.5f);
        if (lit > 0) return;
        currentPhase = 3;
        var p = vuskRing.transform.position;
        xVusk = p.x;
        yVusk = p.y;
        SetDepth(vuskRing, 20);
        vuskReturn.transform.position = new Vector3(p.x, p.y, vuskReturn.transform.position.z);
        vuskReturn.SetActive(true);
    }

    int LitWindows()
    {
        int lit = 0;
        foreach (Transform window in monasterLights.transform)
            if (window.localPosition.z != 3) lit++;
        return lit;
    }

    /// <summary>At most one level per ring; from the bell's breaking level on, a strong pull is offered.</summary>
    void gainXp(float amount)
    {
        xpVusk = StoredValue.sum(xpVusk, amount * (currentVusk * (currentBellRelative + 1)) * 5);
        if (xpVusk > xpNeeded)
        {
            levelVusk = StoredValue.sum(levelVusk, 1, 1);
            Debug.Log("Vusk is now level " + levelVusk);
            if (levelVusk >= bellWillBreakAt) shouldBreakNow = true;
            xpNeeded = StoredValue.sum(xpNeeded, (levelVusk / 20f + 1) * xpToAdd);
            Debug.Log("Next level at " + xpNeeded);
            SaveLevelAndXps();
            sounds?.play(sounds.levelUp);
            return;
        }
        ourSaveFacility.XpVusk = xpVusk;
        ourSaveFacility.saveXps();
    }
}
