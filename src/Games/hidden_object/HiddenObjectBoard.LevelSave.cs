using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>The level save file: places, states and transparency of every character of a level in progress.</summary>
public abstract partial class HiddenObjectBoard
{
    public string giveSavePath() => BoardLevelSave.giveSavePath(getCurrentMode(), Keys.levelSaveStem, currentLevel);

    public bool existSave() => BoardLevelSave.existSave(giveSavePath());

    public void saveLevel()
    {
        var positions = new List<Vector3>();
        var alphas = new List<float>();
        foreach (Transform c in characters.transform)
        {
            positions.Add(c.position);
            alphas.Add(c.GetComponent<SpriteRenderer>()?.material.color.a ?? 1f);
        }
        BoardLevelSave.saveLevel(giveSavePath(), BoardLevelSave.buildSave(positions, alphas, nbOfElements));
    }

    /// <summary>
    /// Restores the picture from the level save file. A file that does not fit the scene is applied
    /// as far as it fits (the store logs the mismatch); children without an entry stay where the
    /// scene put them, still to find. False, with nothing changed, when there is no readable file.
    /// </summary>
    public bool loadLevel() => loadLevel(characters.transform.childCount);

    /// <summary>The same, for a picture that asks for <paramref name="toFind"/> of its characters.</summary>
    private protected bool loadLevel(int toFind)
    {
        var container = characters.transform;
        var restore = BoardLevelSave.loadLevel(giveSavePath(), container.childCount, toFind, pieceTransparences);
        if (restore == null) return false;
        allPosTaken = new List<Vector2>(restore.allPosTaken);
        nbOfElements = restore.nbOfElements;
        scoreOfLevel = restore.scoreOfLevel;
        for (int i = 0; i < container.childCount; i++)
        {
            var c = container.GetChild(i);
            if (i >= restore.characters.Count)
            {
                allPosTaken.Add(new Vector2(c.position.x, c.position.y));
                continue;
            }
            c.position = restore.characters[i].position;
            SetAlpha(c.gameObject, restore.characters[i].alpha);
        }
        return true;
    }

    /// <summary>
    /// A finished picture's file goes with the store save that records the finish, never before it:
    /// a failed save leaves both the file and the old store, so a new run resumes the picture.
    /// </summary>
    public void deleteSaveOnceStored() => LocalSave.DeleteOnceSaved(giveSavePath());
}
