using Zekt.Games.Boards;
using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>Plays the sound of <see cref="me"/> when it is tapped, unless the board is paused.</summary>
public sealed class PlayVAmpSnd : MonoBehaviour
{
    public GameObject me;
    public MainApp mainScript;

    public override void Update()
    {
        if (mainScript != null && mainScript.gameIsInPause) return;
        var hit = Pointer.TappedCollider();
        if (hit != null && me != null && hit.gameObject == me) showSomething();
    }

    public void showSomething() => me?.GetComponent<AudioSource>()?.Play();
}
