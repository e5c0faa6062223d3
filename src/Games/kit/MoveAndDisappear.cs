/*
 * A set call places the sprite and arms it; Update then counts down the delay, moves the sprite up
 * each frame and destroys it once its moving time exceeds timeToMove.
 */
namespace Zekt.Games.Kit;

/// <summary>A sprite that waits, rises faster and faster for a moment, then is destroyed (the coins of a find).</summary>
public sealed class MoveAndDisappear : MonoBehaviour
{
    public float x, y;
    public float ySpeed = 0.005f;
    /// <summary>
    /// Seconds spent moving, counted only after the delay has run out.
    /// </summary>
    public float timeOfStart;
    public float timeToMove = 0.5f;
    public bool isStarted;
    public float delayBeforeStart;

    public void setPos(float xStart, float yStart)
    {
        x = xStart;
        y = yStart;
        isStarted = true;
        Place();
    }

    public void setPosWithSpeed(float xStart, float yStart, float speed)
    {
        isStarted = true;
        x = xStart;
        y = yStart;
        ySpeed = speed;
        // A faster sprite waits longer: 0.005 gives 0.5 seconds, 0.01 gives 1 second.
        delayBeforeStart = speed * 100f;
        Place();
    }

    public override void Update()
    {
        if (!isStarted) return;
        if (delayBeforeStart > 0)
        {
            delayBeforeStart -= Time.deltaTime;
            return;
        }
        timeOfStart += Time.deltaTime;
        if (timeOfStart > timeToMove) Destroy(gameObject);
        // The step is per frame: from the default speed 0.005, then 0.007, then 0.009.
        y += ySpeed;
        ySpeed += 0.002f;
        Place();
    }

    void Place() => transform.position = new Vector3(x, y, transform.position.z);
}
