/*
 * Builds the board's overlay canvas: the results panel that every board gets, and the coin counter
 * that only a scene asking for it adds. BuildBoardCanvas comes first, since the level scene's
 * Build hands its transform to BuildCoinCounter and gives the returned GetNbOfCoins to the coin
 * manager. All the elements are made through UiChild, then sized and anchored by their caller.
 * Object names matter here, because other parts of the scene builder find these elements by name.
 */
using Zekt.Games.Content.Art;
using Zekt.Games.PixelBattle;
using Zekt.Games.Shop;
using Zekt.Games.Boards;
using Zekt.Games.Kit;

namespace Zekt.Games.Scenes.Board;

public static partial class BoardSceneBuilder
{
    /// <summary>The board's own canvas with its results panel; ZEKT adds its coin counter to it.</summary>
    public static GameObject BuildBoardCanvas()
    {
        // The credits list "BoardCanvas" by name among the overlays to hide, so a renamed canvas
        // would drop out of that list.
        var canvasObject = new GameObject("BoardCanvas");
        // Order 5 keeps this canvas below the shop's (12) and the credits' close control (30).
        canvasObject.AddComponent<Canvas>().sortingOrder = 5;
        BuildResultsPanel(canvasObject.transform);
        return canvasObject;
    }

    /// <summary>
    /// Parenting with false keeps the child's local values, so it takes on the parent's position
    /// and scale; the caller must still set its size.
    /// </summary>
    static GameObject UiChild(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>();
        return go;
    }

    /// <summary>A coin, then "x" and the number: the counter reads as coins owned.</summary>
    static GetNbOfCoins BuildCoinCounter(Transform canvas, Sprite coin)
    {
        // MarkInterfaceOverView gathers the coin corner by this name, so the box must exist, under
        // this name, before that call.
        var box = UiChild(canvas, "coinBox");
        box.GetComponent<RectTransform>().Place(new Vector2(1, 1), new Vector2(-128, -50), new Vector2(224, 64));
        var back = box.AddComponent<Image>();
        back.color = new Color(0.1f, 0.1f, 0.14f, 0.55f);
        back.cornerRadius = 18;
        back.raycastTarget = false;

        var icon = UiChild(box.transform, "coinIcon");
        icon.GetComponent<RectTransform>().Place(new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(44, 44));
        var image = icon.AddComponent<Image>();
        image.sprite = coin;
        image.preserveAspect = true;
        image.raycastTarget = false;

        var counter = UiChild(box.transform, "coinCounter");
        counter.tag = "CoinsShower";
        var area = counter.GetComponent<RectTransform>();
        area.Stretch(8);
        area.anchoredPosition = new Vector2(24, 0);
        // On stretched anchors a negative size is an inset: the text gets 224 − 64 = 160 by 64 −
        // 16 = 48, and the shift of 24 moves it right, clear of the coin.
        area.sizeDelta = new Vector2(-64, -16);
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
        // Alpha 0 keeps the panel's background invisible at first; ShowResults holds the image.
        image.color = new Color(0.08f, 0.1f, 0.16f, 0);
        image.cornerRadius = 36;
        // A bomb notice floats over the play: touches go through it to the picture.
        image.raycastTarget = false;

        // The shadow comes first so that it is drawn behind the message.
        var shadow = ResultText(panel.transform, "resultShadow", new Vector2(3, -3), new Color(0, 0, 0, 0.85f));
        var text = ResultText(panel.transform, "resultText", Vector2.zero, Color.white);
        var copy = panel.AddComponent<TextShadow>();
        copy.source = text;
        copy.shadow = shadow;

        var results = panel.AddComponent<ShowResults>();
        results.textToShow = text;
        results.ourImage = image;
        // The panel places each badge beside its count's line whenever it shows a text.
        results.unitIcons = Enum.GetValues<SkuvUnit>().Select(unit =>
        {
            // ToArray runs this once per SkuvUnit value, in Enum.GetValues order. As a child of
            // the text, the badge moves with it.
            var badge = UiChild(text.transform, "skuv" + unit);
            badge.GetComponent<RectTransform>().sizeDelta = new Vector2(60, 60);
            var icon = badge.AddComponent<Image>();
            icon.sprite = ZektArt.SkuvUnitIcon(unit);
            icon.preserveAspect = true;
            icon.raycastTarget = false;
            badge.SetActive(false);
            return icon;
        }).ToArray();
    }

    static Text ResultText(Transform panel, string name, Vector2 offset, Color colour)
    {
        var message = UiChild(panel, name);
        var rect = message.GetComponent<RectTransform>();
        rect.Stretch(60);
        // Set after Stretch, this shifts the whole text area: (3, -3) puts the shadow right of and
        // below the message.
        rect.anchoredPosition = offset;
        var text = message.AddComponent<Text>();
        text.fontSize = 42;
        text.font = FontFace.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = colour;
        text.raycastTarget = false;
        return text;
    }
}
