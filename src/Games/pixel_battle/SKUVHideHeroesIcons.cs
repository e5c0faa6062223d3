namespace Zekt.Games.PixelBattle;

/// <summary>Shows the button of each hero that is owned and not yet on the arena.</summary>
public sealed class SKUVHideHeroesIcons : MonoBehaviour
{
    public GameObject hero1, hero2, hero3, hero4, hero5, hero6;

    public void hideOrShowHeroes(bool isHero1, bool isHero2, bool isHero3, bool isHero4, bool isHero5, bool isHero6)
    {
        hero1?.SetActive(isHero1);
        hero2?.SetActive(isHero2);
        hero3?.SetActive(isHero3);
        hero4?.SetActive(isHero4);
        hero5?.SetActive(isHero5);
        hero6?.SetActive(isHero6);
    }
}
