/*
 * Swaps in the mode-E characters, picks stored camera views for mode B, turns the camera in modes
 * C and D, and picks a target among the characters left. Modes are numbered from 0, so mode B is 1
 * and mode E is 4. A mode-B view is either applied to this scene or reached by loading another
 * level, where skippedTitle then places the view.
 */
using Zekt.Games.Hub;
using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>What only the ZEKT board has: the mode-E set, the mode-B views, the helper dog's target and the turning camera.</summary>
public sealed partial class CreateBoard
{
    public void prepareObjectsModeE()
    {
        characters.SetActive(false);
        characters = charactersModeE;
        // A loaded save already holds the board's state, so only bombs may still be missing;
        // otherwise the children are counted and their positions listed before bombs are placed.
        if (existSave() && loadLevel())
        {
            placeBombsIfNeeded();
            return;
        }
        nbOfElements = scoreOfLevel = characters.transform.childCount;
        allPosTaken = new List<Vector2>();
        foreach (Transform child in characters.transform)
            allPosTaken.Add(new Vector2(child.position.x, child.position.y));
        placeBombsIfNeeded();
    }

    /// <summary>
    /// Draws presets at random until one fits. With changeLevel true the first draw decides: a
    /// preset of this level moves the camera, any other loads its level. With false, other levels'
    /// presets are redrawn.
    /// </summary>
    public void GetRandomPresetForModeB(bool changeLevel)
    {
        var presets = LoadPresetsFromFile.Instance?.OurPosList;
        if (presets == null || presets.inLevel.Count == 0)
        {
            Debug.LogWarning("Could not find a preset for the current level (" + currentLevel + ")");
            return;
        }
        for (int i = 0; ; i++)
        {
            // One index reads inLevel, listZoom, listRot, listX and listY, so these lists must
            // stay in step.
            int idx = (int)(Uniform() * presets.inLevel.Count);
            if (presets.inLevel[idx] == currentLevel)
            {
                cam.orthographicSize = presets.listZoom[idx];
                currentZoomCamera = presets.listZoom[idx];
                transform.rotation = Quaternion.Euler(0, 0, presets.listRot[idx]);
                // A view stored before the picture's edges were kept at the screen's is brought back inside.
                transform.position = RestrainCamera(new Vector3(presets.listX[idx], presets.listY[idx], -7));
                Debug.Log((changeLevel ? "Placing in the same level, trial " : "Placing initially, trial ") + i);
                return;
            }
            if (changeLevel)
            {
                Debug.Log("Placing in a different level, trial " + i);
                int level = presets.inLevel[idx];
                SceneManager.LoadScene(ZektTable.LevelScene(level));
                return;
            }
            // Gives up after 51 draws, i from 0 to 50, leaving the view as it was; a level with
            // few presets can miss by chance.
            if (i >= 50)
            {
                Debug.LogWarning("Could not find a preset for the current level (" + currentLevel + ")");
                return;
            }
        }
    }

    /// <summary>
    /// Activated is set by playMusic once the title has gone, so later mode-B scenes skip it and
    /// pick a view within their own level.
    /// </summary>
    private protected override bool skippedTitle()
    {
        var player = PlayAndKeepMusic.Instance;
        if (currentGameMode != 1 || player == null || !player.Activated) return false;
        SkipTitle();
        GetRandomPresetForModeB(false);
        return true;
    }

    /// <summary>Mode C wobbles the view; mode D keeps it turned by the camera's angle from the picture's up.</summary>
    private protected override void turnCamera()
    {
        if (currentGameMode == 2)
        {
            // The random push lies within 0.01 either way, while damping, a quarter of the last
            // speed, pulls back: a speed of 0.4 takes 0.1 off the acceleration next time.
            cameraRotateAcc += Uniform() * 0.02f - 0.01f - damping;
            cameraRotateSpeed += cameraRotateAcc;
            damping = cameraRotateSpeed * 0.25f;
            transform.Rotate(Vector3.forward, cameraRotateSpeed);
        }
        else if (currentGameMode == 3)
        {
            var pos = transform.position;
            float a = UnsignedAngleFromUp(pos.x, pos.y);
            float z = transform.eulerAngles.z;
            // Rotating by the difference makes the angle equal a: at (3, 0) a is 90, so a camera
            // at 30 turns by 60.
            transform.Rotate(Vector3.forward, a - z);
        }
    }

    /// <summary>The unsigned angle in degrees between (x, y) and the up direction; 0 for the zero vector.</summary>
    static float UnsignedAngleFromUp(float x, float y)
    {
        float len = MathF.Sqrt(x * x + y * y);
        if (len < 1e-5f) return 0f;
        // Rounding can push y / len just past 1, where Acos would give NaN, hence the clamp.
        return MathF.Acos(Math.Clamp(y / len, -1f, 1f)) * Mathf.Rad2Deg;
    }

    public Vector2 getOneCharNotFound()
    {
        var onBoard = new List<Transform>();
        foreach (Transform c in characters.transform)
            if (c.position.x < 90) onBoard.Add(c);
        // With no character left below x = 90, a fixed point is returned, as there is nothing to
        // index.
        if (onBoard.Count == 0) return new Vector2(1, 1);
        var pick = onBoard[(int)(Uniform() * onBoard.Count)];
        return new Vector2(pick.position.x, pick.position.y);
    }
}
