/*
 * Scatters characters, bombs and traps by rejection sampling: draw a point, test its distance to
 * those taken, and draw again up to a fixed number of trials. Characters go first and start
 * allPosTaken afresh; bombs and traps then add their own points to it, so the order of calls
 * matters. Whether a character is found is told by its x position alone, which lets the level file
 * restore that state from places.
 */
using Zekt.Games.PixelBattle;

namespace Zekt.Games.HiddenObject;

/// <summary>Putting characters, bombs and traps on the picture.</summary>
public abstract partial class HiddenObjectBoard
{
    public List<Vector2> allPosTaken = new();
    public List<GameObject> blackBombs;
    public List<GameObject> redBombs;
    public List<GameObject> traps;

    /// <summary>A uniform number in [0, 1): the shared source can return 1, which would index past a list.</summary>
    private protected static float Uniform()
    {
        float u = Random.value;
        // The replacement is the largest float below 1, so scaling by a count and truncating stays
        // below that count.
        return u >= 1f ? 0.99999994f : u;
    }

    /// <summary>
    /// With extendX 10 and halfX 5, a draw of 0.25 gives x = -2.5. The upper edge is excluded
    /// because Uniform stays below 1.
    /// </summary>
    Vector2 RandomPlace()
    {
        float u = Uniform();
        float v = Uniform();
        return new Vector2(extendX * u - halfX, extendY * v - halfY);
    }

    /// <summary>
    /// A point exactly at the minimum distance passes, and an empty list accepts any point.
    /// </summary>
    static bool FarFromAll(Vector2 p, List<Vector2> taken, float minDistance)
    {
        foreach (var q in taken)
            if (Vector2.Distance(p, q) < minDistance) return false;
        return true;
    }

    /// <summary>
    /// Found characters sit far to the right instead of carrying a flag, so moving a character
    /// across this limit changes its state.
    /// </summary>
    static bool IsFound(Transform t) => t.position.x > 90;

    void SetAlphaOfPlaced(GameObject go)
    {
        // With transparency on, alpha runs from 0.75 to just under 1; a draw of 0.5 gives 0.875.
        // The number is drawn even when the option is off.
        float w = Uniform();
        SetAlpha(go, pieceTransparences ? 0.75f + w * 0.25f : 1f);
    }

    /// <summary>Sets the alpha of the object's sprite, which may sit on a child (the arrow's art does).</summary>
    static void SetAlpha(GameObject go, float alpha)
    {
        var r = go.GetComponentInChildren<SpriteRenderer>(true);
        if (r == null) return;
        var c = r.material.color;
        c.a = alpha;
        r.material.color = c;
    }

    /// <summary>
    /// Places every child, even when the difficulty asks for fewer, so nbOfElements can be smaller
    /// than the number of characters shown.
    /// </summary>
    public void placeCharactersAtRandom()
    {
        allPosTaken = new List<Vector2>();
        foreach (Transform child in characters.transform)
        {
            Vector2 p = RandomPlace();
            int trials = 0;
            bool accepted = false;
            while (trials < 50)
            {
                trials++;
                if (FarFromAll(p, allPosTaken, 1.0f)) { accepted = true; break; }
                // After 50 misses the last point drawn is used untested, so a crowded picture may
                // get overlaps but the loop ends.
                p = RandomPlace();
            }
            Debug.Log(accepted ? "Found after " + trials + "trials" : "Place not found!!!");
            allPosTaken.Add(p);
            child.position = new Vector3(p.x, p.y, 2);
            SetAlphaOfPlaced(child.gameObject);
            onPlacedAtRandom(child);
        }
    }

    /// <summary>After a character's place and alpha are chosen: a game may change its size or colour.</summary>
    private protected virtual void onPlacedAtRandom(Transform character) { }

    /// <summary>
    /// Needs only 0.5 between objects, half the spacing of characters, so bombs fit into the gaps.
    /// It does not record the point; PlaceBombCopy and placeTraps do so themselves.
    /// </summary>
    public Vector2 findNewPlace()
    {
        for (int trial = 0; trial < 200; trial++)
        {
            Vector2 p = RandomPlace();
            if (FarFromAll(p, allPosTaken, 0.5f)) return p;
        }
        Debug.Log("The bomb might be overlapping another object !");
        // Returned after 200 misses, and beyond the x limit that IsFound tests.
        return new Vector2(100, 100);
    }

    /// <summary>
    /// The number counts pairs: 8 means 8 black and 8 red bombs. Difficulties not listed get
    /// neither bombs nor traps, and the lists are not created here for them.
    /// </summary>
    public void placeBombsIfNeeded()
    {
        switch (currentDifficulty)
        {
            case hard: placeBombs(1); break;
            case veryHard: placeBombs(2); break;
            case insane: placeBombs(4); break;
            case purgatory: placeBombs(8); placeTraps(8); break;
            case hell: placeBombs(8); placeTraps(16); break;
        }
    }

    public void placeBombs(int nbOfPairs)
    {
        blackBombs = new List<GameObject>();
        redBombs = new List<GameObject>();
        for (int i = 0; i < nbOfPairs; i++)
        {
            blackBombs.Add(PlaceBombCopy(blackBomb));
            redBombs.Add(PlaceBombCopy(redBomb));
        }
    }

    GameObject PlaceBombCopy(GameObject template)
    {
        var copy = Instantiate(template);
        Vector2 p = findNewPlace();
        allPosTaken.Add(p);
        copy.transform.position = new Vector3(p.x, p.y, 2);
        // One factor from 0.2 to 0.5 scales both axes, keeping the proportions; a draw of 0.5
        // gives 0.35.
        float s = 0.2f + Uniform() * 0.3f;
        var scale = copy.transform.localScale;
        copy.transform.localScale = new Vector3(scale.x * s, scale.y * s, scale.z);
        return copy;
    }

    /// <summary>
    /// Traps are tinted copies of characters and leave nbOfElements unchanged, so they are not
    /// among those to find.
    /// </summary>
    public void placeTraps(int nbOfTraps)
    {
        traps = new List<GameObject>();
        for (int i = 0; i < nbOfTraps; i++)
        {
            // Picks among the first nbOfElements children: with 40, a draw of 0.99 gives index 39.
            // The cap keeps the index inside the container, and an empty container gives -1, which
            // ends the method.
            int k = Math.Min((int)(Uniform() * nbOfElements), characters.transform.childCount - 1);
            if (k < 0) return;
            var copy = Instantiate(characters.transform.GetChild(k).gameObject);
            Vector2 p = findNewPlace();
            allPosTaken.Add(p);
            copy.transform.position = new Vector3(p.x, p.y, 2);
            var r = copy.GetComponent<SpriteRenderer>();
            if (r != null) r.material.color = new Color(1, 0.6f, 0.6f, 1);
            traps.Add(copy);
        }
    }

    /// <summary>
    /// Shuffles the characters still hidden; found ones are skipped, so they stay found.
    /// </summary>
    public void replaceActiveCharactersAtRandom()
    {
        int count = characters.transform.childCount;
        var table = new Vector2[count];
        int k = 0;
        // Leaves 0.2 off each dimension: a picture 10 wide gives x from -4.9 up to 4.9, centred on
        // zero.
        float w = maxImageX - minImageX - 0.2f;
        float h = maxImageY - minImageY - 0.2f;
        foreach (Transform child in characters.transform)
        {
            if (child.position.x >= 90) continue;
            Vector2 p = new(w * Uniform() - w / 2, h * Uniform() - h / 2);
            int n = 0;
            bool accepted = false;
            while (n < 50)
            {
                n++;
                if (FarFromAll(p, table, 0.4f)) { accepted = true; break; }
                p = new Vector2(w * Uniform() - w / 2, h * Uniform() - h / 2);
            }
            if (accepted && n < 50) Debug.Log("Found after " + n + " trials");
            else Debug.Log("Place not found!!!");
            table[k++] = p;
            child.position = new Vector3(p.x, p.y, 2);
            SetAlphaOfPlaced(child.gameObject);
        }
    }

    static bool FarFromAll(Vector2 p, Vector2[] taken, float minDistance)
    {
        foreach (var q in taken)
            if (Vector2.Distance(p, q) < minDistance) return false;
        return true;
    }

    /// <summary>
    /// Takes found characters in child order, raising both counters once for each. Asked for 5 with
    /// 3 found, it brings back 3, and the penalty text is built from that 3.
    /// </summary>
    public void reawakePieces(int howMany)
    {
        Debug.Log("reawakePieces " + howMany);
        int brought = 0;
        foreach (Transform child in characters.transform)
        {
            if (brought >= howMany) break;
            if (!IsFound(child)) continue;
            Vector2 p = findNewPlace();
            child.position = new Vector3(p.x, p.y, 0);
            nbOfElements++;
            scoreOfLevel++;
            brought++;
        }
        SKUVAddNewPlayerUnits.zektBombExploded(howMany, ourShowResult,
            bombPenalty(brought, "character hides again", "characters hide again", "No character to hide again yet"));
    }
}
