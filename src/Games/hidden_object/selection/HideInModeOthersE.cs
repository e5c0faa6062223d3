namespace Zekt.Games.HiddenObject;

/// <summary>Shows its object only in mode E.</summary>
public sealed class HideInModeOthersE : HideInMode
{
    protected override int shownInMode => 4;
}
