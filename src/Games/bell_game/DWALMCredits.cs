/*
 * Start looks up three tagged objects and keeps their rigidbodies; each Update then advances the
 * inherited credit roll and passes those bodies to the inherited push.
 */
namespace Zekt.Games.BellGame;

/// <summary>DWALM's credits: the title, then the credit text rolls over three Vusks, who get jostled now and then.</summary>
public sealed class DWALMCredits : DwalmCreditRoll
{
    public const float startY = -5, topY = 15;
    public const float pushReach = 5;

    /// <summary>
    /// Start overwrites these by tag, so values assigned earlier are lost.
    /// </summary>
    public GameObject vuskWalk, vuskReturn, triumphantVusk;
    public Rigidbody2D vuskWalkRB, vuskReturnRB, triumphantVuskRB;

    public override void Start()
    {
        startRoll();
        vuskWalk = GameObject.FindWithTag("VuskWalk");
        vuskReturn = GameObject.FindWithTag("VuskReturn");
        triumphantVusk = GameObject.FindWithTag("VuskTriumphant");
        // A null lookup leaves its body null, and Update passes that null on.
        vuskWalkRB = vuskWalk?.GetComponent<Rigidbody2D>();
        vuskReturnRB = vuskReturn?.GetComponent<Rigidbody2D>();
        triumphantVuskRB = triumphantVusk?.GetComponent<Rigidbody2D>();
        showCredits(DwalmOutroText.CreditsHead, startY);
    }

    public override void Update()
    {
        // Both arguments are floats, so swapping them would still compile.
        roll(topY, startY);
        pushNowAndThen(pushReach, vuskWalkRB, vuskReturnRB, triumphantVuskRB);
    }
}
