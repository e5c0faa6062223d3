/*
 * Supplies the level wording that LoopText writes every frame.
 */
namespace Zekt.Games.BellGame;

public sealed class SetLevelText : LoopText
{
    protected override string shown(DWALMMainLoop game) => "Level " + game.getCurrentLevel();
}
