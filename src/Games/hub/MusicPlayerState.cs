namespace Zekt.Games.Hub;

/// <summary>The one live music player of a context, so tests running side by side keep their own.</summary>
sealed class MusicPlayerState
{
    public PlayAndKeepMusic instance;
}
