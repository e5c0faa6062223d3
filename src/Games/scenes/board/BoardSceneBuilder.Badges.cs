using Zekt.Games.HiddenObject;
using Zekt.Games.Hub;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>Width of a bonus game's badge in the title's units, where the banner is 7.4 wide.</summary>
    const float BadgeWidth = 1.4f;

    /// <summary>Right of the level number stand DWALM's badge, then TRUVIK's; SKUV's left of it.</summary>
    const float TruvikBadgeX = 2.8f, DwalmBadgeX = 1.2f, SkuvBadgeX = -2.8f;

    /// <summary>
    /// A bonus game's badge on the title, clear of the explanation bar: it fades with the title and is there
    /// only once the game is earned.
    /// </summary>
    static void BuildBadge<T>(string name, Sprite badge, GameObject title, float x, whichGame game) where T : TitleBadge, new()
    {
        if (badge == null) return;
        var button = new GameObject(name);
        button.transform.SetParent(title.transform, false);
        button.transform.localPosition = new Vector3(x, -1.42f, -0.02f);
        float width = badge.bounds.size.x;
        float fit = width > 0 ? BadgeWidth / width : 1f;
        button.transform.localScale = new Vector3(fit, fit, 1);
        var r = button.AddComponent<SpriteRenderer>();
        r.sprite = badge;
        r.color = new Color(1, 1, 1, 0);
        button.AddComponent<BoxCollider2D>().size = new Vector2(badge.bounds.size.x, badge.bounds.size.y);
        button.AddComponent<T>();
        button.AddComponent<CheckIfAvailable>().thisGame = game;
    }
}
