namespace Zekt.Games.PixelBattle;

/// <summary>The level slider: it reaches up to the highest unlocked level and shows the level it points at.</summary>
public sealed class SKUVManageLevelSelectSlider : MonoBehaviour
{
    public Slider ourLevelSlide;
    public Text sliderText;
    public ManagePLOQ mainScript;

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<ManagePLOQ>();
        if (ourLevelSlide == null || mainScript == null) return;
        ourLevelSlide.maxValue = mainScript.MaxLevel;
        ourLevelSlide.SetValueWithoutNotify(mainScript.currentLevel);
    }

    public override void Update()
    {
        if (ourLevelSlide == null || sliderText == null) return;
        // A win raises the highest level while the scene runs.
        if (mainScript != null)
        {
            if (ourLevelSlide.maxValue != mainScript.MaxLevel) ourLevelSlide.maxValue = mainScript.MaxLevel;
            // The level buttons move the level too; the slider follows once it rests.
            if (mainScript.coolDownSlider == 0 && (int)ourLevelSlide.value != mainScript.currentLevel) ourLevelSlide.SetValueWithoutNotify(mainScript.currentLevel);
        }
        sliderText.text = ((int)ourLevelSlide.value).ToString();
    }
}
