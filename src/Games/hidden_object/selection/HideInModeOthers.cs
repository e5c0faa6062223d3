namespace Zekt.Games.HiddenObject;

/// <summary>Shows its object only in mode C.</summary>
public sealed class HideInModeOthers : HideInMode
{
    protected override int shownInMode => 2;
}
