using System.IO;

namespace Zekt.Games.Persistence;

/// <summary>
/// A board tool: keeps the list of camera positions of "/zoomOnModes.json" and turns its object
/// with the arrow keys ("r" resets the turn). The board sets <see cref="currentLevel"/>.
/// </summary>
public class SaveZoomRotPos : MonoBehaviour
{
    public const string FileName = "/zoomOnModes.json";

    public int currentLevel = 1;

    public static ZoomRotPosForSave ourPosList
    {
        get => EngineContext.Current.State<SaveZoomRotPosState>().ourPosList;
        set => EngineContext.Current.State<SaveZoomRotPosState>().ourPosList = value;
    }

    public override void Start() => loadAll();

    public override void Update()
    {
        if (Input.GetKey("right")) transform.Rotate(Vector3.forward, 2);
        if (Input.GetKey("left")) transform.Rotate(Vector3.forward, -2);
        if (Input.GetKey("r")) transform.localRotation = Quaternion.identity;
    }

    public static string giveSavePath() => Application.persistentDataPath + FileName;

    public static bool existSave() => File.Exists(giveSavePath());

    /// <summary>Reads the file into the list; a missing or unreadable file keeps the list as it is.</summary>
    public static void loadAll()
    {
        string path = giveSavePath();
        Debug.Log("Trying to load list of pos/rot " + path);
        if (SafeFile.TryRead(path, BoardLevelSave.SizeLimit, PersistenceJson.Default.ZoomRotPosForSave, out var list, out string problem))
        {
            ourPosList = list;
            Debug.Log("All data Loaded");
        }
        else if (problem != null) SafeFile.SetAsideWithWarning("camera-position file", path, problem);
    }

    public static void Save()
    {
        Debug.Log(Application.persistentDataPath);
        var written = SafeFile.Write(giveSavePath(), JsonRecord.ToFileBytes(ourPosList, PersistenceJson.Default.ZoomRotPosForSave));
        foreach (string warning in written.warnings) Debug.LogWarning(warning);
        Debug.Log(written.worked ? "All data saved" : "PROBLEM: Could not delete save file");
    }
}
