/*
 * Turns taps into Vusk's day, from the lamp in the morning to the lamp at night. Update calls
 * doMainLoop for phases -1 to 4; it reads one tap, moves Vusk by his speeds, applies braking,
 * gravity and the floor, then hands the frame to the method of the current phase. Those methods
 * set speeds that take effect on the next frame, and move currentPhase on when a place or a tap
 * count is reached.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.BellGame;

public sealed partial class DWALMMainLoop
{
    /// <summary>The key that taps like the mouse.</summary>
    public const string tapKey = "space";

    /// <summary>
    /// One tap per press. On a touch screen a finger held down taps once and a second finger taps not
    /// at all, until every finger is lifted; elsewhere the left button going down, or the space bar.
    /// A press on the interface is the interface's.
    /// </summary>
    public bool readTap()
    {
        if (Pointer.touchScreen)
        {
            if (Input.touchCount == 0)
            {
                coolDown = 0;
                return false;
            }
            // Anything but one unmoved finger with coolDown at 0 is no tap.
            if (Input.touchCount != 1 || coolDown != 0 || Input.GetTouch(0).phase == TouchPhase.Moved) return false;
            // A latch, not a timer: it holds until no finger is left. It is set for a press on the
            // interface too, so that finger cannot tap later by sliding off it.
            coolDown = 5;
            return !Input.pressOverUI;
        }
        return (Input.GetMouseButtonDown(0) && !Input.pressOverUI) || Input.GetKeyDown(tapKey);
    }

    void doMainLoop()
    {
        bool tap = readTap();
        // On the rope the physics body moves him, and Update copies its position instead.
        if (currentPhase != 2)
        {
            xVusk += xSpeed;
            yVusk += ySpeed;
        }
        if (xSpeed > 0 && !isLastLevel) xSpeed -= xDampling;
        else if (xSpeed < 0) xSpeed += xDampling;
        if (yVusk > yFloor && !isLastLevel) ySpeed -= gravity;
        // Stops braking from overshooting: 0.005 less 0.01 is -0.005, which against direction 1
        // becomes 0. It also cancels speed left over from the opposite direction.
        if (xSpeed * direction < 0) xSpeed = 0;
        if (yVusk < yFloor)
        {
            ySpeed = 0;
            yVusk = yFloor;
            // The first landing after letting go of the rope starts the celebration;
            // shownTriumphant at 0 marks that it has not been shown yet.
            if (currentPhase == 3 && shownTriumphant == 0)
            {
                vuskReturn.SetActive(false);
                MoveTo(triumphantVusk, xVusk, yVusk, -1);
                triumphantVusk.SetActive(true);
                shownTriumphant = 1;
                xSpeed *= 0.5f;
            }
        }
        switch (currentPhase)
        {
            // The tap case must stand before the plain one, which just keeps him standing in the
            // cell.
            case -1 when tap: morningInTheCell(); break;
            case -1: walking(false); break;
            case 0: walking(tap); break;
            case 1: jumping(); break;
            case 2: onTheRope(tap); break;
            case 3: returningHome(tap); break;
            case 4: eveningInTheCell(tap); break;
        }
    }

    /// <summary>
    /// Takes two taps: the first lights the lamp, the second opens or smashes the door and lets him
    /// walk.
    /// </summary>
    void morningInTheCell()
    {
        if (introPhase == 0)
        {
            SetLocalDepth(vuskRoomLight, 3);
            introPhase = 1;
            sounds?.play(sounds.lightSwitch);
            return;
        }
        if (currentVusk < 4)
        {
            monasterFullDoor.SetActive(false);
            monasterOpenDoor.SetActive(true);
            sounds?.play(sounds.doorOpen);
        }
        else
        {
            fullDoorShatter.explodeDWALM();
            sounds?.play(sounds.doorShatter);
        }
        currentPhase = 0;
    }

    void walking(bool tap)
    {
        vuskWalk.transform.localPosition = new Vector3(xVusk, yVusk, -1);
        if (xVusk > xVuskStartJump)
        {
            currentPhase = 1;
            // With the default 0.04 this is 0.1, and gravity takes 0.01 a frame, so from the floor
            // he rises about 0.55 in ten frames.
            ySpeed = speedJumpY * 2.5f;
            return;
        }
        if (!tap)
        {
            walkAnimator?.SetTrigger("Stop");
            return;
        }
        walkAnimator?.SetTrigger("Start");
        // Speed adds up over quick taps. One step of 0.0625, braked by 0.01 a frame, carries him
        // about 0.23 in seven frames.
        xSpeed += xSteps;
        if (currentVusk >= 4) xSpeed *= 1.3f;
        if (isLastLevel) xSpeed *= 1.3f;
        if (yVusk <= yFloor) ySpeed = speedJumpY;
        sounds?.play(sounds.step);
    }

    void jumping()
    {
        MoveTo(vuskWalk, xVusk, yVusk, -1);
        walkAnimator?.SetTrigger("Stop");
        xSpeed += xSteps * 0.5f;
        // Taps do nothing in the air; half a step is added each frame until he passes the rope.
        if (xVusk <= xRope) return;
        currentPhase = 2;
        vuskWalk.SetActive(false);
        SetDepth(vuskRing, -1);
        walkAnimator?.StopPlayback();
        if (currentVusk >= 3)
        {
            // The push is multiplied by at least 1: a currentLevel of 7 gives 1, 9 gives 3.
            int m = currentLevel - 6 > 1 ? currentLevel - 6 : 1;
            vuskRingRB.AddForce(horForce * m);
        }
    }

    void returningHome(bool tap)
    {
        direction = -1;
        // Counts 1 to 29 hop on the spot, 30 swaps in the returning figure, and -1 then leaves him
        // walking home by taps.
        if (shownTriumphant >= 1 && shownTriumphant < timeToShowTri)
        {
            MoveTo(triumphantVusk, xVusk, yVusk, -1);
            if (yVusk <= yFloor) ySpeed = speedJumpY;
            shownTriumphant++;
            return;
        }
        if (shownTriumphant >= timeToShowTri)
        {
            vuskReturn.SetActive(true);
            triumphantVusk.SetActive(false);
            MoveTo(vuskReturn, xVusk, yVusk, -1);
            shownTriumphant = -1;
            return;
        }
        MoveTo(vuskReturn, xVusk, yVusk, -1);
        if (!tap)
        {
            returnAnimator?.SetTrigger("Stop");
            return;
        }
        returnAnimator?.SetTrigger("Start");
        xSpeed -= currentVusk >= 4 ? xSteps * 1.3f : xSteps;
        if (yVusk <= yFloor) ySpeed = speedJumpY;
        sounds?.play(sounds.step);
        // Reached on a tap frame alone, so a Vusk who glides past the mark waits for one more tap.
        if (xVusk < xVuskInitial)
        {
            introPhase = 0;
            currentPhase = 4;
            vuskReturn.SetActive(false);
            shownTriumphant = 0;
        }
    }

    void eveningInTheCell(bool tap)
    {
        if (introPhase == 0 && tap)
        {
            // From the fourth Vusk on there is no door left to close, but the tap still counts;
            // manageRestart puts the door back.
            if (currentVusk < 4)
            {
                monasterFullDoor.SetActive(true);
                monasterOpenDoor.SetActive(false);
                sounds?.play(sounds.doorClose);
            }
            introPhase = 1;
        }
        else if (introPhase == 1 && tap)
        {
            SetLocalDepth(vuskRoomLight, 4);
            introPhase = 2;
            sounds?.play(sounds.lightSwitch);
        }
        else if (introPhase == 2)
        {
            passADay();
            restartingGame();
            introPhase = 0;
        }
    }
}
