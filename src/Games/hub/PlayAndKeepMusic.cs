namespace Zekt.Games.Hub;

/// <summary>Placeholder of the shared music player until the hub's own one is merged.</summary>
public class PlayAndKeepMusic : MonoBehaviour
{
    public static PlayAndKeepMusic Instance => null;
    public bool Activated { get; set; }
    public void stopMusic() { }
}
