namespace Zekt.Games.BellGame;

/// <summary>The day, as it was when the day began.</summary>
public sealed class SetDayText : LoopText
{
    protected override string shown(DWALMMainLoop game) => "Day " + game.getLastCurrentDay();
}
