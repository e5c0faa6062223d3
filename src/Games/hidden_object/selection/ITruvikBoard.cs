namespace Zekt.Games.HiddenObject;

/// <summary>What the shared selection and difficulty panels ask of the TRUVIK board controller.</summary>
public interface ITruvikBoard
{
    int CurrentLevel { get; }
    int getCurrentModeNb();
    void setCurrentModeNb(int newMode);
    void deleteLevelSaves();
}
