/*
 * Shows the game's current XP cut to a whole number.
 */
namespace Zekt.Games.BellGame;

public sealed class SetXPText : LoopText
{
    protected override string shown(DWALMMainLoop game) => ((long)game.getCurrentXP()).ToString();
}
