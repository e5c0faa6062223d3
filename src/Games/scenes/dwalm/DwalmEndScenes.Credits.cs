using Zekt.Games.BellGame;

namespace Zekt.Games.Scenes.Dwalm;

public static partial class DwalmEndScenes
{
    /// <summary>Where the Vusks' feet rest: the meadow of the game's mornings.</summary>
    const float MeadowY = -4.65f, MeadowDrag = 0.2f;
    static readonly Color morning = new(0.55f, 0.75f, 0.95f, 1), creditInk = new(0.13f, 0.1f, 0.22f, 1);

    /// <summary>"DWALMCredits": a morning on the meadow, three Vusks, the title, then the credits over the sky.</summary>
    public static DWALMCredits BuildCredits(DwalmContent content)
    {
        Camera(0, morning);
        DwalmSceneBuilder.DaySky(content);
        DwalmSceneBuilder.DayHills(content);

        var root = new GameObject("DWALMCredits");
        var credits = root.AddComponent<DWALMCredits>();
        Music(root, content.creditsTrack);
        credits.creditText = CreditText(creditInk);
        float feet = MeadowY + VuskScale * 0.6f;
        Vusk("VuskWalk", content.vuskWalk[0], new Vector2(-4.5f, feet), 1, MeadowDrag);
        Vusk("VuskReturn", content.vuskReturn[1], new Vector2(4.5f, feet), 1, MeadowDrag);
        Vusk("VuskTriumphant", content.vuskTriumph[DwalmContent.VuskCount - 1], new Vector2(0, feet), 1, MeadowDrag);
        Walls(new Vector2(0, MeadowY + wallHalf.y));
        DwalmSceneBuilder.BuildTitle(content);

        Panel(content.vuskTriumph[0].FirstOrDefault(), "DWALM's credits", "Thank you for ringing with Vusk.\nThe bells wait for you in DWALM.");
        return credits;
    }
}
