using Zekt.Games.Hub;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>Width of the TRUVIK button in the title's units, where the banner is 7.4 wide.</summary>
    const float TruvikButtonWidth = 1.5f;

    /// <summary>
    /// The TRUVIK button on the title, right of the level number and clear of the explanation bar: it fades with the title and is there
    /// only once TRUVIK is earned.
    /// </summary>
    static void BuildTruvikLaunch(Sprite badge, GameObject title)
    {
        if (badge == null) return;
        var button = new GameObject("LaunchTRUVIK");
        button.transform.SetParent(title.transform, false);
        button.transform.localPosition = new Vector3(2.8f, -1.42f, -0.02f);
        float width = badge.bounds.size.x;
        float fit = width > 0 ? TruvikButtonWidth / width : 1f;
        button.transform.localScale = new Vector3(fit, fit, 1);
        var r = button.AddComponent<SpriteRenderer>();
        r.sprite = badge;
        r.color = new Color(1, 1, 1, 0);
        button.AddComponent<BoxCollider2D>().size = new Vector2(badge.bounds.size.x, badge.bounds.size.y);
        button.AddComponent<LaunchTRUVIK>();
        button.AddComponent<CheckIfAvailable>().thisGame = whichGame.TRUVIK;
    }
}
