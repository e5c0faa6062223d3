namespace Zekt.Games.Hub;

/// <summary>
/// The music player that survives scene loads: the first one created wins, later copies brought by
/// other scenes vanish. While activated it plays the tracks under <see cref="allMusics"/> one after the
/// other, starting with a random one.
/// </summary>
public sealed class PlayAndKeepMusic : MonoBehaviour
{
    public bool activated;
    public GameObject currentMusic;
    public int iMusic;
    public GameObject allMusics;

    static MusicPlayerState state => EngineContext.Current.State<MusicPlayerState>();

    public static PlayAndKeepMusic Instance => state.instance;

    public bool Activated { get => activated; set => activated = value; }

    /// <summary>Silences the shared player, when there is one, for a scene that plays music of its own.</summary>
    public static void standAside()
    {
        var player = Instance;
        if (player == null) return;
        player.Activated = false;
        player.stopMusic();
    }

    public override void Awake()
    {
        var existing = state.instance;
        Debug.Log("PlayAndKeepMusic - Awakening " + Describe(existing));
        if (existing != null && existing != this)
        {
            Debug.Log("PlayAndKeepMusic - Destroyed! " + Describe(existing));
            Destroy(gameObject);
            return;
        }
        state.instance = this;
        Debug.Log("PlayAndKeepMusic - Instantiated! " + Describe(this));
        DontDestroyOnLoad(gameObject);
    }

    string Describe(PlayAndKeepMusic current) => (current != null ? current.name : "") + " - " + (activated ? "True" : "False");

    public override void Update()
    {
        if (activated) startOrContinueMusic();
    }

    /// <summary>
    /// Tracks may still be arriving from another thread: one that is not ready is passed over for the
    /// next ready one, and while none is ready the player stays silent and tries again next frame.
    /// </summary>
    public void startOrContinueMusic()
    {
        int count = allMusics != null ? allMusics.transform.childCount : 0;
        if (count == 0) return;
        if (currentMusic != null && SourceOf(currentMusic) is { isPlaying: true }) return;
        if (!Enumerable.Range(0, count).Any(Ready)) return;
        int next = currentMusic == null ? (int)(Random.value * count) : iMusic + 1;
        if (next >= count) next = 0;
        while (!Ready(next)) next = (next + 1) % count;
        iMusic = next;
        currentMusic = allMusics.transform.GetChild(next).gameObject;
        SourceOf(currentMusic).Play();
    }

    bool Ready(int index) => SourceOf(allMusics.transform.GetChild(index).gameObject) is { clip: not null };

    public void stopMusic()
    {
        var source = currentMusic != null ? SourceOf(currentMusic) : null;
        if (source != null && source.isPlaying) source.Stop();
    }

    static AudioSource SourceOf(GameObject track) => track.GetComponent<AudioSource>();
}
