namespace Zekt.Games.Persistence;

/// <summary>The camera-position list held for the process, kept per engine context.</summary>
public sealed class SaveZoomRotPosState
{
    public ZoomRotPosForSave ourPosList = new();
}
