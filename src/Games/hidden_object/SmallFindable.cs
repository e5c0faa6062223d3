/*
 * Lets the player collect a level's secret figure once, with the board keeping the record. Start
 * removes the figure if its bit is already stored; otherwise Update passes taps to Test, which
 * saves the find before destroying it. mainScript and me must be set before Start runs.
 */
using Zekt.Games.Kit;

namespace Zekt.Games.HiddenObject;

/// <summary>The secret figure of a level: touched once, it sets the level's bit in "smallFound" and vanishes.</summary>
public sealed class SmallFindable : MonoBehaviour
{
    public GameObject me;
    public CreateBoard mainScript;
    public GameObject particleFoundChar;
    public GameObject particlesContainer;

    public override void Start()
    {
        if (mainScript.wasCurrentSmallFound()) Destroy(me);
    }

    public override void Update()
    {
        if (mainScript.gameIsInPause || me == null) return;
        if (Pointer.SingleTap(out var screen)) Test(screen);
    }

    void Test(Vector2 screen)
    {
        var hit = Pointer.ColliderAt(screen);
        // The null test comes first because a figure without a collider would otherwise match a
        // tap on nothing.
        if (hit == null || hit != me.GetComponent<Collider2D>()) return;
        mainScript.smallFound();
        me.GetComponent<AudioSource>()?.Play();
        if (particleFoundChar != null)
        {
            var effect = Instantiate(particleFoundChar, me.transform.position, Quaternion.identity);
            if (particlesContainer != null) effect.transform.SetParent(particlesContainer.transform);
        }
        Destroy(me);
    }
}
