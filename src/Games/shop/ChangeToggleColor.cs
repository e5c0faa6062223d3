using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.Shop;

/// <summary>The dog's on/off toggle: usable once the dog is bought, grey while the dog is switched off, hovered or not.</summary>
public sealed class ChangeToggleColor : MonoBehaviour
{
    /// <summary>A hovered toggle leans a little towards this, whichever its state.</summary>
    public static readonly Color hoverTint = new(0.7f, 0.82f, 1f, 1f);

    public Toggle toggle;
    public DogScript forDog;
    public bool bought;

    public override void Start()
    {
        toggle ??= GetComponent<Toggle>();
        string key = ZektTable.dogBought(forDog.nameDog);
        toggle.onValueChanged.AddListener(OnToggleValueChanged);
        OnToggleValueChanged(toggle.isOn);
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
        // The hovered and pressed shades keep the state's: the pointer over the toggle must not hide whether the dog is away.
        colours.highlightedColor = Color.Lerp(c, hoverTint, 0.25f);
        colours.pressedColor = new Color(c.r * 0.8f, c.g * 0.8f, c.b * 0.8f, 1f);
        toggle.colors = colours;
    }
}
