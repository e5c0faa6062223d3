using Zekt.Games.Kit;

namespace Zekt.Games.Shop;

/// <summary>The dog's per-frame motion: the state machine and its steering.</summary>
public sealed partial class DogScript
{
    public override void Update()
    {
        // The title, a pause and the results panel stop the dog and its clock with the board.
        if (!notModeE || !bought || mainScript == null || !mainScript.InPlay) return;
        currentTime += Time.deltaTime;
        if ((currentState == dogState.walkingAround || currentState == dogState.returning)
            && currentTime - lastTime > timeBeforeNextSearch)
        {
            targetPos = mainScript.getOneCharNotFound();
            currentState = dogState.searching;
            lastTime = currentTime;
        }
        dogCurrPos = transform.localPosition;
        Vector2 pointer = pointerTarget();
        switch (currentState)
        {
            case dogState.searching:
                if (seekTarget(targetPos))
                {
                    forTime = 0;
                    currentState = dogState.found;
                }
                forTime += Time.deltaTime;
                if (forTime > giveUpSearchAfter)
                {
                    forTime = 0;
                    currentState = dogState.walkingAround;
                }
                break;
            case dogState.found:
                forTime += Time.deltaTime;
                if (turnAroundTarget(targetPos, forTime, doFind))
                {
                    currentState = dogState.returning;
                    if (doFind) mainScript.checkBoard(new Vector3(targetPos.x, targetPos.y, 0), targetPos, false);
                }
                break;
            case dogState.returning:
                if (seekTarget(pointer)) currentState = dogState.walkingAround;
                break;
            case dogState.away:
                seekTarget(farAway);
                break;
            case dogState.walkingAround:
                goAround(pointer);
                break;
        }
        dogCurrPos += dogSpeed;
        transform.localPosition = new Vector3(dogCurrPos.x, dogCurrPos.y, 0);
    }

    /// <summary>The pointer in world space; on a touch screen the last stored point unless exactly one finger is down.</summary>
    Vector2 pointerTarget()
    {
        Vector3 screen = Pointer.Position(out var at) ? at : lastPos;
        var cam = Camera.main;
        return cam == null ? Vector2.zero : (Vector2)cam.ScreenToWorldPoint(screen);
    }

    /// <summary>Steers towards the target; true once within the arrival radius.</summary>
    public bool seekTarget(Vector2 target)
    {
        float d = steering(target, 0.025f);
        // Arriving adds no push, but the dog keeps its last dogSpeed and glides on.
        if (d < stopTargetingRadiusSq) return true;
        dogSpeed += dogWantedSpeed;
        checkAndNormaliseSpeed();
        return false;
    }

    /// <summary>
    /// Keeps pulling towards the target without ever arriving, so the dog overshoots and circles it;
    /// true once <paramref name="time"/> passes the circling time (short when it is about to find).
    /// </summary>
    public bool turnAroundTarget(Vector2 target, float time, bool toGetIt)
    {
        steering(target, toGetIt ? 0.001f : 0.02f);
        // The division is between integers: level 0 circles for 5 seconds, level 1 for 2, level 4
        // for 1, and from level 5 the result is 0, so the first frame with any time on the clock
        // ends it.
        float duration = toGetIt ? 5 / (levelUpdate + 1) : circleTime;
        if (time > duration) return true;
        dogSpeed += dogWantedSpeed;
        checkAndNormaliseSpeed();
        return false;
    }

    /// <summary>The pull towards the target and the speed bookkeeping; returns the squared distance.</summary>
    float steering(Vector2 target, float step)
    {
        dogTmpSpeed = target - dogCurrPos;
        tmpSpeedN = dogTmpSpeed.magnitude;
        dogWantedSpeed = tmpSpeedN > 0 ? dogTmpSpeed / tmpSpeedN * (standardSpeed * 0.125f) : Vector2.zero;
        float d = distSq(dogCurrPos.x, dogCurrPos.y, target.x, target.y);
        if (d < 2f * stopTargetingRadiusSq && currentSpeed > standardSpeed) currentSpeed -= step;
        else if (currentSpeed < maxSpeed) currentSpeed += step;
        return d;
    }

    void goAround(Vector2 pointer)
    {
        // With a radius of 1 the dog turns back beyond about 4.5 units, yet returning ends within
        // 1 unit; the gap stops it switching state at one boundary.
        if (distSq(dogCurrPos.x, dogCurrPos.y, pointer.x, pointer.y) > 20f * stopTargetingRadiusSq)
            currentState = dogState.returning;
        dogWantedSpeed = new Vector2(maxSpeed * Random.value - standardSpeed, maxSpeed * Random.value - standardSpeed);
        dogSpeed += dogWantedSpeed;
        checkAndNormaliseSpeed();
    }

    void checkAndNormaliseSpeed()
    {
        float s = dogSpeed.magnitude;
        // Acos covers only 0 to pi, so a downward speed is mirrored below: (0, -0.05) gives pi/2,
        // then 3pi/2. Testing x first also avoids dividing by zero when the dog stands still.
        orientation = dogSpeed.x != 0 ? MathF.Acos(Math.Clamp(dogSpeed.x / s, -1f, 1f)) : MathF.PI / 2f;
        if (dogSpeed.y < 0) orientation = 2f * MathF.PI - orientation;
        if (s > maxSpeed) dogSpeed = dogSpeed / s * maxSpeed;
    }
}
