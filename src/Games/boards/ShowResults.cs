/*
 * Runs a panel that stays inactive until needed and times itself by counting updates in iFade.
 * Start registers it with the MainApp on the tagged object and hides it; addBombs and
 * showResultText then fill the text, set iFade and activate it. Update reads inEndOfLevel to
 * choose the ending: a bomb notice hides itself again, while a level result fades the image in and
 * then loads nextLevelAtEnd. Unit counts must be set before showResultText, because the text is
 * built during that call.
 */
using System.Text;

namespace Zekt.Games.Boards;

/// <summary>
/// The end-of-level panel of the hidden-object boards: the times and the SKUV units earned, faded in,
/// then the next scene. It also shows short bomb notices during play.
/// </summary>
public sealed class ShowResults : MonoBehaviour
{
    /// <summary>
    /// Counted in updates, not seconds, so the real duration follows the frame rate. 120 steps of
    /// 1/120 take the alpha from 0 to 1.
    /// </summary>
    public const int timeToFade = 120;
    public const float stepFade = 1f / 120f;
    public const int timeToStay = 320;

    public MainApp mainScript;
    public Text textToShow;
    public Image ourImage;
    public int iFade;
    public string nextLevelAtEnd;
    public int nbOfClosedUnits, nbOfRangedUnits, nbOfTanks, nbOfMonks, nbOfSpies, nbOfBombs;
    public bool inEndOfLevel;

    public override void Start()
    {
        Debug.Log("Setting ourself in the main app");
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<MainApp>();
        mainScript?.setShowResult(this);
        ourImage = GetComponent<Image>();
        // Show calls have to come after Start, or this line would hide the panel again.
        gameObject.SetActive(false);
    }

    public void setNbOfEndLevelUnits(int nbOfClosedUnits, int nbOfRangedUnits, int nbOfTanks, int nbOfMonks, int nbOfSpies)
    {
        this.nbOfClosedUnits = nbOfClosedUnits;
        this.nbOfRangedUnits = nbOfRangedUnits;
        this.nbOfTanks = nbOfTanks;
        this.nbOfMonks = nbOfMonks;
        this.nbOfSpies = nbOfSpies;
    }

    public void addBombs(int nbOfBombs)
    {
        // Adds up over calls, and ResultText later lists the total; the notice shows only the
        // amount of this call.
        this.nbOfBombs += nbOfBombs;
        SetImageAlpha(0);
        gameObject.SetActive(true);
        if (textToShow != null) textToShow.text = "+" + nbOfBombs + " bombs!";
        // Starts past the fade span, so Update hides the notice once iFade exceeds 320, about 200
        // updates later. The image stays transparent and only the text shows.
        iFade = timeToFade;
    }

    public void showResultText(long nbOfHours, long nbOfMinutes, long nbOfSeconds,
        long nbOfHoursMode, long nbOfMinutesMode, long nbOfSecondsMode, string nextLevel)
    {
        if (textToShow != null)
            textToShow.text = ResultText(nbOfHours, nbOfMinutes, nbOfSeconds, nbOfHoursMode, nbOfMinutesMode, nbOfSecondsMode);
        iFade = 0;
        SetImageAlpha(0);
        nextLevelAtEnd = nextLevel;
        gameObject.SetActive(true);
        inEndOfLevel = true;
    }

    public string ResultText(long h, long m, long s, long hm, long mm, long sm)
    {
        var t = new StringBuilder("Congratulation!\nYou finished the level in ");
        AppendTime(t, h, m, s);
        t.Append("\n\nAnd you earned:\n");
        AppendCount(t, nbOfClosedUnits, " closed Units\n");
        AppendCount(t, nbOfRangedUnits, " ranged Units\n");
        AppendCount(t, nbOfTanks, " tanks\n");
        AppendCount(t, nbOfMonks, " monks\n");
        AppendCount(t, nbOfSpies, " spies\n");
        AppendCount(t, nbOfBombs, " bombs\n");
        t.Append("\n\nYou spent ");
        AppendTime(t, hm, mm, sm);
        t.Append("in this mode");
        return t.ToString();
    }

    static void AppendTime(StringBuilder t, long h, long m, long s)
    {
        // Zero parts are left out: 1, 0, 5 gives "1 hours 5 seconds ", and three zeros give
        // nothing. The trailing space separates whatever follows.
        if (h > 0) t.Append(h).Append(" hours ");
        if (m > 0) t.Append(m).Append(" minutes ");
        if (s > 0) t.Append(s).Append(" seconds ");
    }

    static void AppendCount(StringBuilder t, int n, string label)
    {
        if (n > 0) t.Append(n).Append(label);
    }

    public override void Update()
    {
        if (inEndOfLevel)
        {
            if (iFade < timeToFade && ourImage != null)
            {
                var c = ourImage.color;
                // The cap absorbs rounding in the repeated float steps.
                c.a = Math.Min(c.a + stepFade, 1f);
                ourImage.color = c;
            }
            if (iFade > timeToStay) SceneManager.LoadScene(nextLevelAtEnd);
        }
        else if (iFade > timeToStay) gameObject.SetActive(false);
        iFade++;
    }

    void SetImageAlpha(float a)
    {
        if (ourImage == null) return;
        var c = ourImage.color;
        c.a = a;
        ourImage.color = c;
    }
}
