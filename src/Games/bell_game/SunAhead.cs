namespace Zekt.Games.BellGame;

/// <summary>
/// Puts the big sun in the sky ahead of the launched Vusk, in his way or a little aside, drawn anew
/// each launch: some flights shatter it, others fly on past.
/// </summary>
public sealed class SunAhead : MonoBehaviour
{
    /// <summary>How far ahead, and how far aside at most, the sun stands; its reach is about 3.7 with Vusk's.</summary>
    public float distance = 20, aside = 6.5f;
    /// <summary>Thrust frames to wait, so the flight has found its way.</summary>
    public int afterPushes = DWALMMainLoop.maxPush;
    public DWALMMainLoop mainScript;
    /// <summary>Moves with the sun, keeping its place beside it.</summary>
    public Transform alongWith;
    bool placed;

    public override void Start() => mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();

    Vector2? launchedFrom;

    public override void LateUpdate()
    {
        if (placed || mainScript == null || mainScript.currentPhase != 6) return;
        var now = new Vector2(mainScript.xVusk, mainScript.yVusk);
        launchedFrom ??= now;
        // The way flown so far, not the speed of the moment: the dangling bell swings him about.
        var flight = now - launchedFrom.Value;
        if (mainScript.push < afterPushes || flight.magnitude < 1e-3f) return;
        var ahead = flight.normalized;
        var side = new Vector2(-ahead.y, ahead.x);
        var at = now + ahead * distance + side * ((Random.value * 2 - 1) * aside);
        var move = new Vector3(at.x, at.y, transform.position.z) - transform.position;
        transform.position += move;
        if (alongWith != null) alongWith.position += move;
        placed = true;
    }
}
