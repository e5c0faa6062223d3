namespace Zekt.Games.HiddenObject;

/// <summary>What the board asks of the coin manager when a find earns coins; the shop provides it.</summary>
public interface ICoinManager
{
    void gainSomeCoins(int nbOfNewCoins, float atPosX, float atPosY);
}
