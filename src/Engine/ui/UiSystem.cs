namespace Zekt.Engine;

/// <summary>Routes pointer and keyboard input to the interface controls and draws them into the overlay.</summary>
internal static class UiSystem
{
    /// <summary>Runs before the components' updates, so a press taken by a control is marked as over the interface.</summary>
    public static void HandleInput(EngineContext ctx)
    {
        ctx.input.pointerOverUI = false;
    }

    /// <summary>Adds the screen-space controls and the immediate-mode boxes to the frame.</summary>
    public static void BuildOverlay(EngineContext ctx, RenderFrame frame)
    {
        ctx.world.RunOnGUI();
    }
}
