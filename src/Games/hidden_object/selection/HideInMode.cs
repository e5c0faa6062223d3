using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>Keeps <see cref="me"/> only in one mode: objects that explain a mode appear only there.</summary>
public abstract class HideInMode : MonoBehaviour
{
    public GameObject me;

    protected abstract int shownInMode { get; }

    public override void Start()
    {
        bool inMode = LocalSave.HasIntKey(ZektTable.keys.currentMode) && LocalSave.GetInt(ZektTable.keys.currentMode) == shownInMode;
        if (!inMode && me != null) me.SetActive(false);
    }
}
