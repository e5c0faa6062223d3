namespace Zekt.Games.PixelBattle;

/// <summary>Hides its object on the 121st frame after it was shown.</summary>
public sealed class SKUVFadeOut : MonoBehaviour
{
    public const int fadingTime = 120;

    public int fading;

    public override void OnEnable() => fading = fadingTime;

    public override void Update()
    {
        if (fading <= 0) gameObject.SetActive(false);
        else fading--;
    }
}
