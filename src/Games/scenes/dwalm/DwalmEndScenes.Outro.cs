using Zekt.Games.BellGame;
using Zekt.Games.Scenes.Outro;

namespace Zekt.Games.Scenes.Dwalm;

public static partial class DwalmEndScenes
{
    /// <summary>
    /// The outros look at space ten units down, so that the credit text, rising from 18 down, enters from
    /// just under the screen, and starts again, 15 down, where it is hidden.
    /// </summary>
    public const float OutroViewY = -10.5f;
    /// <summary>The curtain, and the day text on it, stand in front of the credit text.</summary>
    const float CurtainZ = 4.5f;
    const float SunZ = 9, SunScale = 3, FloatDrag = 0.4f;
    static readonly Vector2 sunSpot = new(4.6f, 2.2f);
    static readonly Color space = new(0.01f, 0.01f, 0.04f, 1), creditWhite = new(1, 0.95f, 0.85f, 1);

    /// <summary>
    /// "DWALMOutroWSun" when Vusk flew past the sun, which still shines; "DWALMOutro" when he shattered
    /// it, and only its cold ember is left.
    /// </summary>
    public static DWALMOutro BuildOutro(DwalmContent content, bool sunShines)
    {
        var camera = Camera(OutroViewY, space);
        var stars = new GameObject("SpaceStars").AddComponent<SpaceStars>();
        stars.star = content.plain;
        (stars.count, stars.halfWidth, stars.halfHeight, stars.starScale) = (140, 11, 7, 0.4f);
        var sun = DwalmSceneBuilder.Sprite(null, sunShines ? "Sun" : "SunEmber", content.sun,
            new Vector3(sunSpot.x, OutroViewY + sunSpot.y, SunZ), sunShines ? Color.white : new Color(0.1f, 0.1f, 0.1f, 1));
        sun.transform.localScale = new Vector3(SunScale, SunScale, 1);

        var root = new GameObject("DWALMOutro");
        var outro = root.AddComponent<DWALMOutro>();
        Music(root, content.outroTrack);
        outro.creditText = CreditText(creditWhite);
        const int mega = DwalmContent.VuskCount - 1;
        outro.vuskWalkRB = Vusk("VuskWalk", content.vuskWalk[mega], new Vector2(-3.5f, OutroViewY - 1.5f), 0, FloatDrag);
        outro.vuskReturnRB = Vusk("VuskReturn", content.vuskReturn[mega], new Vector2(3.5f, OutroViewY - 2.5f), 0, FloatDrag);
        (outro.vuskWalk, outro.vuskReturn) = (outro.vuskWalkRB.gameObject, outro.vuskReturnRB.gameObject);
        Walls(new Vector2(0, OutroViewY));
        DwalmSceneBuilder.BuildTitle(content, OutroViewY);

        (outro.curtain, outro.transitionText) = DwalmSceneBuilder.Curtain(camera.transform, content.plain, CurtainZ);
        outro.curtainRenderer = outro.curtain.GetComponent<Renderer>();
        outro.transitionText.gameObject.AddComponent<SetOutroDayText>();

        Panel(content.vuskTriumph[mega].FirstOrDefault(), OutroSceneBuilder.TheEnd,
            OutroSceneBuilder.TimesSaved + (sunShines ? "Vusk rang his way past the sun." : "Vusk rang his way into the sun."));
        return outro;
    }
}
