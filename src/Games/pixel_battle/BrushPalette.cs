namespace Zekt.Games.PixelBattle;

/// <summary>
/// The brush buttons: each shows its kind's stock (the part not on the arena), the chosen one is ringed,
/// a hero's button shows only while that hero is owned and not on the arena; and the size label.
/// </summary>
public sealed class BrushPalette : MonoBehaviour
{
    public ManagePLOQ mainScript;
    public readonly List<(typeOfUnit kind, string name, Button button, Text label, Image ring)> brushes = new();
    public Text sizeLabel;

    public void add(typeOfUnit kind, string name, Button button, Text label, Image ring) => brushes.Add((kind, name, button, label, ring));

    public override void Start() => mainScript ??= GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();

    public override void Update()
    {
        if (mainScript == null) return;
        var arena = mainScript.arena;
        foreach (var (kind, name, button, label, ring) in brushes)
        {
            ring.enabled = mainScript.currentUnitType == kind;
            if (UnitProfiles.isHero(kind))
            {
                int n = UnitProfiles.heroNumber(kind) - 1;
                if (button.gameObject.activeSelf != mainScript.ownedHeroes[n]) button.gameObject.SetActive(mainScript.ownedHeroes[n]);
                // A hero placed on the arena comes back to the brush only when erased.
                label.text = name;
                button.interactable = mainScript.inFreeMode || arena.isHero[n];
                continue;
            }
            if (!PixelArena.isSoldierKind(kind))
            {
                label.text = name;
                continue;
            }
            label.text = name + "  " + (mainScript.inFreeMode ? "free" : arena.availableOf(kind).ToString());
        }
        if (sizeLabel != null) sizeLabel.text = "Brush " + 2 * mainScript.sizeOfBrush + " × " + 2 * mainScript.sizeOfBrush;
    }
}
