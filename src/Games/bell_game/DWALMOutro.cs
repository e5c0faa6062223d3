using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.BellGame;

/// <summary>
/// The end of DWALM, in both outro scenes: the curtain lifts off the day text, the title plays, then
/// the credits roll with the player's times while the two Vusks drift about.
/// </summary>
public sealed class DWALMOutro : DwalmCreditRoll
{
    public const float startY = -18, topY = 17, restartY = -15;
    public const float pushReach = 2;
    public const int nbOfFadingSteps = 120;
    public const float stepFading = 1f / nbOfFadingSteps;

    public GameObject vuskWalk, vuskReturn;
    public Rigidbody2D vuskWalkRB, vuskReturnRB;
    public GameObject curtain;
    public Renderer curtainRenderer;
    public TextMesh transitionText;
    public int iFadingSteps;

    public override void Start()
    {
        PlayAndKeepMusic.standAside();
        startRoll();
        SetCreditText();
        curtainRenderer ??= curtain.GetComponent<Renderer>();
        RendererColour.setAlpha(curtainRenderer, 1);
        RendererColour.setAlpha(transitionText, 1);
    }

    /// <summary>
    /// The head, the run's time and whether it is the best, then the total. The best time is settled here,
    /// once, and it is the run's time: the total of all runs never gets smaller, so it could not be beaten.
    /// </summary>
    public void SetCreditText()
    {
        float all = StoredValue.floatOr(DwalmTable.allTimeSpent, 0);
        float run = StoredValue.floatOr(DwalmTable.currentTimeSpent, 0);
        float best = StoredValue.floatOr(DwalmTable.bestTimeSpent, DurationText.NoBestTime);
        string first = DwalmOutroText.runText(run);
        if (run < best)
        {
            first += "\nNew best time!";
            LocalSave.SetFloat(DwalmTable.bestTimeSpent, run);
            LocalSave.Save();
        }
        else first += DwalmOutroText.bestText(best);
        showCredits(DwalmOutroText.OutroHead + first + "\n\n" + DwalmOutroText.totalText(all), startY);
    }

    public override void Update()
    {
        if (iFadingSteps < nbOfFadingSteps)
        {
            float alpha = RendererColour.of(curtainRenderer).a - stepFading;
            RendererColour.setAlpha(curtainRenderer, alpha);
            RendererColour.setAlpha(transitionText, alpha);
            iFadingSteps++;
        }
        roll(topY, restartY);
        pushNowAndThen(pushReach, vuskWalkRB, vuskReturnRB);
    }
}
