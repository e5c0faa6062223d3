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
    /// <summary>SKUV's badges beside the counts, children of the text, in the order close, ranged, tanks, monks, spies, bombs (scene content).</summary>
    public Image[] unitIcons = Array.Empty<Image>();

    public const int BombIcon = 5;
    const float IconGap = 14;
    static readonly (string one, string many)[] unitNames =
    {
        ("close soldier", "close soldiers"), ("ranged soldier", "ranged soldiers"), ("tank", "tanks"),
        ("monk", "monks"), ("spy", "spies"), ("bomb", "bombs"),
    };
    /// <summary>Which badge goes beside which line of the text: the badge and where its line starts.</summary>
    readonly List<(int kind, int index)> iconLines = new();
    /// <summary>The window size the badges were last placed for.</summary>
    (int width, int height) placedFor;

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

    /// <summary>
    /// Shows a bomb notice: the penalty the board gave first, then the SKUV bomb it earns, at once over
    /// the play (no fade-in).
    /// </summary>
    public void addBombs(int nbOfBombs, string penalty = "Bomb!")
    {
        this.nbOfBombs += nbOfBombs;
        SetImageAlpha(0);
        gameObject.SetActive(true);
        iconLines.Clear();
        var t = new StringBuilder(penalty).Append('\n');
        iconLines.Add((BombIcon, t.Length));
        t.Append('+').Append(UnitCount(BombIcon, nbOfBombs)).Append(" for your SKUV army");
        if (textToShow != null) textToShow.text = t.ToString();
        iFade = timeToFade;
        placeIcons();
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
        placeIcons();
    }

    /// <summary>The level's and the mode's times, and the SKUV units earned, each count with its badge.</summary>
    public string ResultText(long h, long m, long s, long hm, long mm, long sm)
    {
        iconLines.Clear();
        var t = new StringBuilder("Congratulations!\nYou finished the level in ").Append(Duration(h, m, s)).Append("\n\n");
        int[] counts = { nbOfClosedUnits, nbOfRangedUnits, nbOfTanks, nbOfMonks, nbOfSpies, nbOfBombs };
        // The units go to the army of another game: say which, or they read as this board's own.
        if (counts.Any(n => n > 0)) t.Append("For your SKUV army:\n");
        for (int kind = 0; kind < counts.Length; kind++)
        {
            if (counts[kind] <= 0) continue;
            iconLines.Add((kind, t.Length));
            t.Append(UnitCount(kind, counts[kind])).Append('\n');
        }
        t.Append("\n\nYou spent ").Append(Duration(hm, mm, sm)).Append(" in this mode");
        return t.ToString();
    }

    /// <summary>The parts that are not zero, or "0 seconds" when none is, so a time never reads as blank.</summary>
    static string Duration(long h, long m, long s)
    {
        var parts = new List<string>();
        if (h > 0) parts.Add(h + " hours");
        if (m > 0) parts.Add(m + " minutes");
        if (s > 0) parts.Add(s + " seconds");
        return parts.Count > 0 ? string.Join(' ', parts) : "0 seconds";
    }

    static string UnitCount(int kind, int n) => n + " " + (n == 1 ? unitNames[kind].one : unitNames[kind].many);

    /// <summary>Each listed count's badge just left of its line; the other badges hidden.</summary>
    void placeIcons()
    {
        placedFor = (Screen.width, Screen.height);
        for (int kind = 0; kind < unitIcons.Length; kind++)
        {
            var icon = unitIcons[kind];
            if (icon == null) continue;
            int at = iconLines.FindIndex(l => l.kind == kind);
            icon.gameObject.SetActive(at >= 0 && textToShow != null);
            if (at < 0 || textToShow == null) continue;
            var line = textToShow.LineRectAt(iconLines[at].index);
            var place = icon.rectTransform;
            float size = place.sizeDelta.x;
            place.anchorMin = place.anchorMax = new Vector2(0, 1);
            place.anchoredPosition = new Vector2(line.x - IconGap - size / 2, -(line.y + line.height / 2));
        }
    }

    public override void Update()
    {
        if (inEndOfLevel)
        {
            if (iFade < timeToFade && ourImage != null)
            {
                var c = ourImage.color;
                c.a = Math.Min(c.a + stepFade, 1f);
                ourImage.color = c;
            }
            if (iFade > timeToStay) SceneManager.LoadScene(nextLevelAtEnd);
        }
        else if (iFade > timeToStay) gameObject.SetActive(false);
        iFade++;
        // The text wraps anew when the window changes size, and its lines move with it.
        if ((Screen.width, Screen.height) != placedFor) placeIcons();
    }

    void SetImageAlpha(float a)
    {
        if (ourImage == null) return;
        var c = ourImage.color;
        c.a = a;
        ourImage.color = c;
    }
}
