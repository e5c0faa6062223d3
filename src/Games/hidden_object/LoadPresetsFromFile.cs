using Zekt.Games.Persistence;

namespace Zekt.Games.HiddenObject;

/// <summary>Holds the mode-B camera presets for the whole process; copies brought by later scenes remove themselves.</summary>
public sealed class LoadPresetsFromFile : MonoBehaviour
{
    public TextAsset savedPresets;
    public ZoomRotPosForSave ourPosList;

    /// <summary>The live instance of the running game (kept per engine context so tests stay apart).</summary>
    sealed class Live { public LoadPresetsFromFile instance; }

    static Live live => EngineContext.Current.State<Live>();

    public static LoadPresetsFromFile Instance => live.instance;
    public ZoomRotPosForSave OurPosList => ourPosList;

    public override void Awake()
    {
        if (live.instance != null && live.instance != this)
        {
            Destroy(gameObject);
            return;
        }
        live.instance = this;
        DontDestroyOnLoad(gameObject);
    }

    public override void Start()
    {
        if (savedPresets == null) return;
        ourPosList = JsonRecord.FromJson(savedPresets.text, PersistenceJson.Default.ZoomRotPosForSave);
        Debug.Log("All data Loaded");
    }
}
