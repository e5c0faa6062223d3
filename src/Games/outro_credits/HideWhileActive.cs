namespace Zekt.Games.OutroCredits;

/// <summary>Hides the named objects while this one is active and shows them again when it goes.</summary>
public sealed class HideWhileActive : MonoBehaviour
{
    public List<string> names = new();
    readonly List<GameObject> hidden = new();

    public override void OnEnable()
    {
        foreach (var name in names)
        {
            var go = GameObject.Find(name);
            if (go == null) continue;
            go.SetActive(false);
            hidden.Add(go);
        }
    }

    public override void OnDisable()
    {
        foreach (var go in hidden) if (go != null) go.SetActive(true);
        hidden.Clear();
    }
}
