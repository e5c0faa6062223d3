using Zekt.Games.PixelBattle;
using Zekt.Games.Shop;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>The board's own interface: the results panel and the coin counter, on a canvas of their own.</summary>
    static void BuildInterface(GetAndAnimateCoin coins)
    {
        var canvasObject = new GameObject("BoardCanvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 5;
        coins.ourtextShower = BuildCoinCounter(canvasObject.transform);
        BuildResultsPanel(canvasObject.transform);
    }

    static GameObject UiChild(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>();
        return go;
    }

    static GetNbOfCoins BuildCoinCounter(Transform canvas)
    {
        var box = UiChild(canvas, "coinBox");
        box.GetComponent<RectTransform>().Place(new Vector2(1, 1), new Vector2(-130, -50), new Vector2(200, 64));
        var back = box.AddComponent<Image>();
        back.color = new Color(0.1f, 0.1f, 0.14f, 0.55f);
        back.cornerRadius = 18;
        back.raycastTarget = false;

        var counter = UiChild(box.transform, "coinCounter");
        counter.tag = "CoinsShower";
        counter.GetComponent<RectTransform>().Stretch(8);
        var text = counter.AddComponent<Text>();
        text.fontSize = 40;
        text.font = FontFace.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = new Color(1f, 0.86f, 0.3f, 1);
        var shower = counter.AddComponent<GetNbOfCoins>();
        shower.outText = text;
        return shower;
    }

    static void BuildResultsPanel(Transform canvas)
    {
        var panel = UiChild(canvas, "ShowResults");
        panel.GetComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1100, 660));
        var image = panel.AddComponent<Image>();
        image.color = new Color(0.08f, 0.1f, 0.16f, 0);
        image.cornerRadius = 36;
        image.outlineColor = new Color(1f, 0.86f, 0.3f, 0.9f);
        image.outlineWidth = 4;

        var message = UiChild(panel.transform, "resultText");
        message.GetComponent<RectTransform>().Stretch(60);
        var text = message.AddComponent<Text>();
        text.fontSize = 42;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = Color.white;

        var results = panel.AddComponent<ShowResults>();
        results.textToShow = text;
        results.ourImage = image;
    }
}
