using Zekt.Games.Hub;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>The shared music player; the copy a later board brings removes itself and the first keeps playing.</summary>
    static void BuildMusicPlayer(BoardContent content)
    {
        var playerObject = new GameObject("PlayAndKeepMusic");
        var tracks = new GameObject("allMusics");
        tracks.transform.SetParent(playerObject.transform, false);
        foreach (var clip in content.playerTracks)
        {
            var track = new GameObject(clip.name);
            track.transform.SetParent(tracks.transform, false);
            var source = track.AddComponent<AudioSource>();
            source.clip = clip;
            source.outputGroup = AudioGroup.Music;
        }
        playerObject.AddComponent<PlayAndKeepMusic>().allMusics = tracks;
    }
}
