namespace Zekt.Games.Hub;

/// <summary>A scene controller that starts its own music once the scene's intro sound is over.</summary>
public interface IPlaysMusic
{
    void playMusic();
}
