namespace Zekt.Games.Truvik;

/// <summary>The reset control of the TRUVIK options: the board's own complete reset.</summary>
public sealed class ResetTRUVIK : MonoBehaviour
{
    public void ResetAllTRUVIK() => GameObject.FindWithTag("MainCamera")?.GetComponent<ManageTRUVIK>()?.resetSave();
}
