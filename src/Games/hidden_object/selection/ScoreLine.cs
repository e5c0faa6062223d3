namespace Zekt.Games.HiddenObject;

/// <summary>
/// The score line of the board, shared by its world-text and interface forms. The goal of mode B is
/// read from the board at every update, so the line shows the board's final value whichever of the
/// two starts ran first.
/// </summary>
public abstract class ScoreLine : MonoBehaviour
{
    public GameObject score;
    public HiddenObjectBoard mainScript;
    public string nbOfPiecesToFind;
    public bool shown;
    int playedMode = -1;

    /// <summary>The interface form starts each line with the level number.</summary>
    protected abstract bool withLevel { get; }

    protected abstract void setTexts(string line);

    protected abstract void show(bool visible);

    public override void Start()
    {
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();
        if (mainScript != null) nbOfPiecesToFind = mainScript.nbOfPiecesToFind.ToString();
    }

    public override void Update()
    {
        if (mainScript == null || score == null) return;
        shown = !mainScript.inTitle;
        show(shown);
        if (shown) updateScore();
    }

    public void updateScore()
    {
        nbOfPiecesToFind = mainScript.nbOfPiecesToFind.ToString();
        // Finishing a mode makes the next one current at once, while the results still show this level.
        if (!mainScript.levelEnded || playedMode < 0) playedMode = mainScript.currentGameMode;
        setTexts(lineFor(mainScript, nbOfPiecesToFind, withLevel, playedMode));
    }

    public static string lineFor(HiddenObjectBoard b, string toFind, bool withLevel) => lineFor(b, toFind, withLevel, b.currentGameMode);

    static string lineFor(HiddenObjectBoard b, string toFind, bool withLevel, int mode)
    {
        string mark = b.wasCurrentSmallFound() ? "*" : "";
        string head = withLevel ? "Level " + b.currentLevel + " - " : "";
        return mode switch
        {
            1 => head + b.nbOfPiecesFound + " of " + toFind + " found, " + b.nbOfElements + " on this picture" + mark,
            3 => head + b.scoreOfLevel + " left with " + (int)b.currentTimeAllocated + mark,
            _ => head + b.scoreOfLevel + " left" + mark,
        };
    }
}
