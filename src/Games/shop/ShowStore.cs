namespace Zekt.Games.Shop;

/// <summary>The shop button: opens the shop panel, or closes it when it is open.</summary>
public sealed class ShowStore : MonoBehaviour
{
    public GameObject theStore;

    public void showTheStore() => theStore.SetActive(!theStore.activeInHierarchy);
}
