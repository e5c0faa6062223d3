using Zekt.Games.Kit;

namespace Zekt.Games.Hub;

/// <summary>A decorative object that plays its sound when tapped.</summary>
public sealed class PlaySound : MonoBehaviour
{
    public override void Update()
    {
        var hit = Pointer.TappedCollider();
        if (hit != null && hit.gameObject == gameObject) showSomething();
    }

    public void showSomething() => GetComponent<AudioSource>()?.Play();
}
