/*
 * Start unlocks a shop toggle from the saved purchase flag, Update unlocks it later if the dog is
 * bought meanwhile, and a change of value repaints it, grey when on and white when off.
 */
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>The dog's on/off toggle: usable once the dog is bought, grey while the dog is switched off.</summary>
public sealed class ChangeToggleColor : MonoBehaviour
{
    public Toggle toggle;
    public DogScript forDog;
    public bool bought;

    public override void Start()
    {
        toggle ??= GetComponent<Toggle>();
        string key = ZektTable.dogBought(forDog.nameDog);
        toggle.onValueChanged.AddListener(OnToggleValueChanged);
        // Without a saved key, the value already in bought stands.
        if (LocalSave.HasBoolKey(key)) bought = LocalSave.GetBool(key);
        toggle.interactable = bought;
    }

    public override void Update()
    {
        // Once bought is set, the dog is no longer asked.
        if (bought || !forDog.Bought) return;
        bought = true;
        toggle.interactable = true;
    }

    public void OnToggleValueChanged(bool isOn)
    {
        var colours = toggle.colors;
        var c = isOn ? Color.grey : Color.white;
        colours.normalColor = c;
        colours.selectedColor = c;
        toggle.colors = colours;
    }
}
