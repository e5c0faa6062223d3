using Zekt.Games.Hub;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The credits' own tune, on the credits camera: while the credits are shown the board's music and
/// the shared player are silent; leaving the credits hands the music back to the board.
/// </summary>
public sealed class CreditsMusic : MonoBehaviour
{
    public CreditsScreen credits;
    public AudioSource music;

    public override void OnEnable()
    {
        credits?.mainCamera?.GetComponent<AudioSource>()?.Stop();
        PlayAndKeepMusic.standAside();
        music?.Play();
    }

    /// <summary>The tune may still be on its way when the credits open; it starts when it arrives.</summary>
    public override void Update()
    {
        if (music != null && music.clip != null && !music.isPlaying) music.Play();
    }

    public override void OnDisable() => music?.Stop();
}
