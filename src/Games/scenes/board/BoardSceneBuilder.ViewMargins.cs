using Zekt.Games.HiddenObject;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>The interface elements that lie over the top of the view, and those of the coins' corner at its top right.</summary>
    static readonly string[] topBarNames = { "Score", "Switches" }, coinCornerNames = { "coinBox", "ShopButton", "DogToggle" };

    /// <summary>
    /// Tells the board what of the interface covers the top of its view, once the scene's interface is built:
    /// the named elements with all their parts, gathered once so the view's every frame only measures them.
    /// </summary>
    public static void MarkInterfaceOverView(HiddenObjectBoard board)
    {
        var all = Object.FindObjectsOfType<RectTransform>();
        RectTransform[] Named(string[] names) => all.Where(r => names.Contains(r.gameObject.name))
            .SelectMany(r => r.GetComponentsInChildren<RectTransform>(includeInactive: true)).ToArray();
        board.topBar = Named(topBarNames);
        board.coinCorner = Named(coinCornerNames);
    }
}
