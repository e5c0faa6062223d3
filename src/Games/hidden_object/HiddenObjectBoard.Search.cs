/*
 * Turns a touch on the picture into a find, a penalty or a set of hints. checkBoardAt takes the
 * collider under the touch and compares it with the characters, then with the bombs and traps;
 * doBombPenality picks the cost by mode and difficulty. When no character was hit and few remain,
 * showLastCharacters builds hint copies and arrows, which updateHints, called from the board's
 * Update, fades and finally destroys. The two share showingHint, alpha and charForArrows. Small
 * finds are kept apart from this, as one bit per level in the save.
 */
using Zekt.Games.PixelBattle;
using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>What a touch on the board does: a find, a bomb or trap penalty, or a miss that shows hints.</summary>
public abstract partial class HiddenObjectBoard
{
    public const int nbOfCharsToHint = 6;
    /// <summary>
    /// Counted in calls of updateHints, one per frame of play, so a pause also holds the hints.
    /// </summary>
    public const int timeToShowHints = 120;
    public const float xDiffBetweenHints = 0.3f;

    public bool showingHint;
    public int timeShowingHints = timeToShowHints;
    public float alpha = 1f;
    public float alphaSteps;
    /// <summary>
    /// Entry i is the character that child i of arrows points at, so both must be filled in the
    /// same order.
    /// </summary>
    public List<GameObject> charForArrows = new();

    /// <summary>Set by the scene: a ring shown behind each hint copy; none when not set.</summary>
    public GameObject hintFrame;

    /// <summary>Mode B: finds taken away, by bomb kind (rows) and difficulty from hard (columns).</summary>
    static readonly int[,] piecesTakenModeB =
    {
        { 5, 10, 100, 500, 1000 },
        { 3, 5, 50, 300, 800 },
        { 0, 0, 0, 200, 400 },
    };

    /// <summary>Other modes: characters sent back, by bomb kind (rows) and difficulty from hard (columns).</summary>
    static readonly int[,] piecesSentBack =
    {
        { 5, 10, 20, 1000, 1000 },
        { 2, 5, 10, 1000, 1000 },
        { 0, 0, 0, 20, 40 },
    };

    /// <summary>
    /// Without the null test on hit, an object that has no collider would match a touch that met
    /// nothing, as null equals null.
    /// </summary>
    static bool IsHitBy(GameObject go, Collider2D hit) =>
        hit != null && go != null && go.GetComponent<Collider2D>() == hit;

    /// <summary>A touch at world point <paramref name="p"/>.</summary>
    private protected void checkBoardAt(Vector2 p)
    {
        if (levelEnded) return;
        Collider2D hit = Physics2D.OverlapPoint(p);
        bool found = false;
        if (hit != null)
        {
            foreach (Transform c in characters.transform)
            {
                if (!IsHitBy(c.gameObject, hit)) continue;
                found = true;
                FindCharacter(c);
            }
            HitBombs(redBombs, hit, 0);
            HitBombs(blackBombs, hit, 1);
            HitBombs(traps, hit, 2);
        }
        // A bomb or trap hit leaves found false, so it can bring up hints too. The showingHint
        // test keeps a second set from being built over the first.
        if (!found && nbOfElements <= nbOfCharsToHint && !showingHint)
        {
            showLastCharacters();
            showingHint = true;
        }
    }

    void FindCharacter(Transform c)
    {
        updateModeVariables();
        c.GetComponent<AudioSource>()?.Play();
        // The effect and onCharacterFound both need the place of the find, so they run before the
        // character is moved out of the picture.
        ShowFoundEffect(c.position);
        onCharacterFound(c);
        c.position = new Vector3(100, 0, -9);
        checkForGameOver();
    }

    /// <summary>A find, before the character leaves the picture: what a game grants for it.</summary>
    private protected virtual void onCharacterFound(Transform character) { }

    void ShowFoundEffect(Vector3 at)
    {
        if (particleFoundChar == null) return;
        var effect = Instantiate(particleFoundChar, at, Quaternion.identity);
        var r = effect.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            float a = Uniform(), b = Uniform(), c = Uniform(), d = Uniform();
            // With draws from 0 to 1, red and alpha stay within 0.75 to 1, green and blue within
            // 0.25 to about 0.92.
            r.material.color = new Color(0.75f + a * 0.25f, b / 1.5f + 0.25f, c / 1.5f + 0.25f, 0.75f + d * 0.25f);
        }
        if (particlesContainer != null) effect.transform.SetParent(particlesContainer.transform);
    }

    void HitBombs(List<GameObject> bombs, Collider2D hit, int forType)
    {
        if (bombs == null) return;
        foreach (var b in bombs)
            if (IsHitBy(b, hit)) doBombPenality(forType);
    }

    public void doBombPenality(int forType)
    {
        bombSound?.Play();
        // UpdateShake counts this down for ten frames, then puts the camera back at the centre.
        shakeCamera = 10;
        // Hard gives column 0 and hell column 4. Below hard the column is negative, so a bomb only
        // sounds and shakes the view.
        int column = currentDifficulty - hard;
        if (column < 0 || column > 4) return;
        if (currentGameMode == 1) decreasePiecesFound(piecesTakenModeB[forType, column]);
        else reawakePieces(piecesSentBack[forType, column]);
    }

    public void decreasePiecesFound(int nbOfPiecesToRemove)
    {
        int before = nbOfPiecesFound;
        nbOfPiecesFound = Math.Max(0, nbOfPiecesFound - nbOfPiecesToRemove);
        // The notice tells the real loss: with 3 finds and 5 to remove, the count stops at 0 and
        // the text says 3.
        SKUVAddNewPlayerUnits.zektBombExploded(nbOfPiecesToRemove, ourShowResult,
            bombPenalty(before - nbOfPiecesFound, "find taken off", "finds taken off", "No find to take off yet"));
    }

    /// <summary>What a bomb cost, for its notice: "Bomb! 3 finds taken off".</summary>
    static string bombPenalty(int n, string one, string many, string none) =>
        "Bomb! " + (n <= 0 ? none : n + " " + (n == 1 ? one : many));

    public void showLastCharacters()
    {
        alpha = 1f;
        alphaSteps = 1f / timeToShowHints;
        charForArrows = new List<GameObject>();
        // The row starts half its width to the left: 6 elements start at -0.9 and step by 0.3 up
        // to 0.6.
        float x = nbOfElements * -xDiffBetweenHints * 0.5f;
        int shown = 0;
        foreach (Transform c in characters.transform)
        {
            if (shown >= nbOfCharsToHint) break;
            if (IsFound(c)) continue;
            shown++;
            if (showHints) AddHintCopy(c, x);
            if (showArrows) AddArrow(c, x);
            x += xDiffBetweenHints;
        }
    }

    void AddHintCopy(Transform c, float x)
    {
        var copy = Instantiate(c.gameObject);
        copy.transform.SetParent(hints.transform, false);
        copy.transform.localPosition = new Vector3(x, -1, 0);
        // A copy only shows the way: it must not take the touches meant for the picture behind it.
        var collider = copy.GetComponent<Collider2D>();
        if (collider != null) collider.enabled = false;
        AddHintFrame(copy.transform);
        copy.SetActive(true);
        var r = copy.GetComponent<SpriteRenderer>();
        var source = c.GetComponent<SpriteRenderer>();
        if (r != null && source != null)
        {
            var col = source.material.color;
            // Only the alpha is replaced, so the copy keeps the tint of its character.
            col.a = alpha;
            r.material.color = col;
        }
    }

    void AddHintFrame(Transform copy)
    {
        if (hintFrame == null) return;
        var frame = Instantiate(hintFrame);
        frame.transform.SetParent(copy, false);
        // Slightly greater z than the copy, which puts the ring behind it.
        frame.transform.localPosition = new Vector3(0, 0, 0.01f);
        frame.SetActive(true);
        SetAlpha(frame, alpha);
    }

    /// <summary>A hint copy fades with its frame.</summary>
    static void SetHintAlpha(Transform hint, float a)
    {
        foreach (var r in hint.GetComponentsInChildren<SpriteRenderer>(true))
        {
            var c = r.material.color;
            c.a = a;
            r.material.color = c;
        }
    }

    void AddArrow(Transform c, float x)
    {
        var a = Instantiate(arrow);
        a.transform.SetParent(arrows.transform, false);
        a.transform.localPosition = new Vector3(x, -1, 0);
        charForArrows.Add(c.gameObject);
        PointArrow(a.transform, c);
        a.SetActive(true);
    }

    void PointArrow(Transform a, Transform target)
    {
        float dx = target.position.x - a.position.x;
        float dy = target.position.y - a.position.y;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        a.rotation = Quaternion.Euler(0, 0, MathF.Atan2(dy, dx) * 57.29578f);
        // The arrow dims as it nears its target: at distance 2 it has half of alpha, from 4 on all
        // of it.
        SetAlpha(a.gameObject, alpha * Math.Min(d * 0.25f, 1f));
    }

    public void updateHints()
    {
        if (!showingHint) return;
        timeShowingHints--;
        // Starting from 120, the 120th call clears the hints and resets the counter for the next
        // set.
        if (timeShowingHints < 1)
        {
            foreach (Transform h in hints.transform) Destroy(h.gameObject);
            foreach (Transform a in arrows.transform) Destroy(a.gameObject);
            showingHint = false;
            timeShowingHints = timeToShowHints;
            return;
        }
        foreach (Transform h in hints.transform) SetHintAlpha(h, alpha);
        for (int i = 0; i < arrows.transform.childCount && i < charForArrows.Count; i++)
            PointArrow(arrows.transform.GetChild(i), charForArrows[i].transform);
        // Lowered after use, so the first frame shows full opacity and the last one before
        // clearing about 0.02.
        alpha -= alphaSteps;
    }

    public void smallFound()
    {
        int value = StoredValue.intOr(Keys.smallFound, 0);
        // Level 1 sets the bit worth 4, level 3 the one worth 16; the OR keeps the other levels'
        // bits. wasCurrentSmallFound must use the same shift.
        LocalSave.SetInt(Keys.smallFound, value | (2 << currentLevel));
        LocalSave.Save();
    }

    public bool wasCurrentSmallFound() =>
        LocalSave.HasIntKey(Keys.smallFound) && (LocalSave.GetInt(Keys.smallFound) & (2 << currentLevel)) != 0;
}
