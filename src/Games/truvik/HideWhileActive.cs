namespace Zekt.Games.Truvik;

/// <summary>Hides other objects while this one is active and shows them again when it goes.</summary>
public sealed class HideWhileActive : MonoBehaviour
{
    public List<GameObject> hidden = new();

    public override void OnEnable()
    {
        foreach (var go in hidden) if (go != null) go.SetActive(false);
    }

    public override void OnDisable()
    {
        foreach (var go in hidden) if (go != null) go.SetActive(true);
    }
}
