/*
 * Assembles small trees of objects for common interface controls. Each builder other than
 * CreateCanvas gets its rectangles from CreateElement, adds graphics to them, and hands the
 * control references to the pieces it drives. Colours, sprites and radii are read from the look
 * while building, so assigning new ones to the look later does not restyle controls that already
 * exist. Sizes and offsets are in the canvas's reference units.
 */
namespace Zekt.Engine;

/// <summary>Builds ready-made controls in the <see cref="UiLook"/> for scene builders: each returns its main component.</summary>
public static class DefaultControls
{
    static UiLook look => UiLook.standard;

    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        // Made without a parent, so it counts as a root canvas unless it is later moved under
        // another one.
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty element with a rectangle under <paramref name="parent"/>, centred by default.</summary>
    public static RectTransform CreateElement(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name);
        // A null parent is allowed and leaves the element at the top of the hierarchy.
        if (parent != null) go.transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.Place(new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    /// <summary>A rounded panel that blocks the pointer.</summary>
    public static Image CreatePanel(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        // Blocking the pointer relies on raycastTarget being true by default in Graphic; nothing
        // here sets it.
        var image = CreateElement(name, parent, size, position).gameObject.AddComponent<Image>();
        image.color = look.panelColor;
        image.sprite = look.panelSprite;
        image.cornerRadius = look.cornerRadius;
        image.outlineColor = look.panelOutline;
        image.outlineWidth = 2;
        return image;
    }

    /// <summary>A text that fills its parent.</summary>
    public static Text CreateText(string name, Transform parent, string content, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = CreateElement(name, parent, Vector2.zero);
        // Replaces the centred, zero-sized placement CreateElement has just made. Callers that
        // need margins adjust the rectangle again afterwards.
        rt.Stretch();
        var text = rt.gameObject.AddComponent<Text>();
        text.text = content;
        text.alignment = alignment;
        text.fontSize = look.fontSize;
        text.color = look.textColor;
        return text;
    }

    public static Button CreateButton(string name, Transform parent, string label, Vector2 size, Vector2 position = default)
    {
        var rt = CreateElement(name, parent, size, position);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = look.buttonColor;
        image.sprite = look.buttonSprite;
        image.cornerRadius = look.cornerRadius;
        var button = rt.gameObject.AddComponent<Button>();
        // State tints multiply the image's own colour, so buttonColor shows through in each state.
        // The label is a separate graphic and keeps its colour.
        button.targetGraphic = image;
        CreateText("Text", rt.transform, label);
        return button;
    }

    /// <summary>A box with a check mark on the left and the label beside it.</summary>
    public static Toggle CreateToggle(string name, Transform parent, string label, Vector2 size, Vector2 position = default)
    {
        var rt = CreateElement(name, parent, size, position);
        var toggle = rt.gameObject.AddComponent<Toggle>();
        // The box is a square as tall as the control, so size.x should leave room beyond size.y
        // for the label.
        float box = size.y;
        var background = CreateElement("Background", rt.transform, new Vector2(box, box));
        // Anchored to the middle of the left edge, then moved right by half its side so that it
        // starts at that edge rather than straddling it.
        background.Place(new Vector2(0, 0.5f), new Vector2(box / 2, 0), new Vector2(box, box));
        var bgImage = background.gameObject.AddComponent<Image>();
        bgImage.color = look.fieldColor;
        bgImage.cornerRadius = look.cornerRadius / 2;
        var mark = CreateElement("Checkmark", background.transform, Vector2.zero);
        // The margin scales with the box: a 40 unit box leaves 8 on each side and a mark 24 wide.
        mark.Stretch(box * 0.2f);
        var markImage = mark.gameObject.AddComponent<Image>();
        markImage.color = look.accentColor;
        markImage.sprite = look.checkmarkSprite;
        markImage.cornerRadius = look.cornerRadius / 3;
        var text = CreateText("Label", rt.transform, label, TextAnchor.MiddleLeft);
        // The label stays stretched, so these values are relative to the parent. At 300 x 40 the
        // width shrinks by 52 to 248 and the centre moves right by 26, half of that, which puts
        // the left edge at 52 and keeps the right edge at 300. The gap after the box is 12.
        text.rectTransform!.anchoredPosition = new Vector2(box * 0.65f, 0);
        text.rectTransform.sizeDelta = new Vector2(-box * 1.3f, 0);
        // A press on the label flips the toggle too.
        text.raycastTarget = true;
        // Two graphics with separate roles: the box takes the state tints, the mark is shown or
        // hidden with the value.
        toggle.targetGraphic = bgImage;
        toggle.graphic = markImage;
        return toggle;
    }

    /// <summary>A horizontal slider: track, fill up to the value and a round handle.</summary>
    public static Slider CreateSlider(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var rt = CreateElement(name, parent, size, position);
        var slider = rt.gameObject.AddComponent<Slider>();
        float h = size.y;
        var track = CreateElement("Background", rt.transform, Vector2.zero);
        // The track fills the middle 40% of the height. With a height of 50 it is 20 tall, and the
        // radius of 50 * 0.2 = 10 rounds its ends fully.
        track.anchorMin = new Vector2(0, 0.3f);
        track.anchorMax = new Vector2(1, 0.7f);
        track.sizeDelta = Vector2.zero;
        var trackImage = track.gameObject.AddComponent<Image>();
        trackImage.color = look.trackColor;
        trackImage.cornerRadius = h * 0.2f;

        var fillArea = CreateElement("Fill Area", rt.transform, Vector2.zero);
        // Must match the track's anchors, or the fill would not lie exactly over it.
        fillArea.anchorMin = new Vector2(0, 0.3f);
        fillArea.anchorMax = new Vector2(1, 0.7f);
        fillArea.sizeDelta = Vector2.zero;
        var fill = CreateElement("Fill", fillArea.transform, Vector2.zero);
        fill.anchorMin = Vector2.zero;
        // Both x anchors sit at the left edge, so the fill starts with no width. Its anchors are
        // relative to the fill area, whose whole width is the full range.
        fill.anchorMax = new Vector2(0, 1);
        fill.sizeDelta = Vector2.zero;
        var fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.color = look.accentColor;
        fillImage.cornerRadius = h * 0.2f;
        // Lets the pointer through to the track beneath.
        fillImage.raycastTarget = false;

        // The handle slides inside an area inset by its half width, so it never leaves the track.
        var slideArea = CreateElement("Handle Slide Area", rt.transform, Vector2.zero);
        slideArea.Stretch();
        // Takes h / 2 off each end. For a 300 x 40 slider the handle's centre can run from 20 to
        // 280, so its edges reach 0 and 300.
        slideArea.sizeDelta = new Vector2(-h, 0);
        var handle = CreateElement("Handle", slideArea.transform, new Vector2(h, 0));
        // The height comes from the anchors, as the size given above has 0 for y. That makes the
        // handle h by h, and a radius of h / 2 makes it round.
        handle.anchorMin = new Vector2(0, 0);
        handle.anchorMax = new Vector2(0, 1);
        var handleImage = handle.gameObject.AddComponent<Image>();
        handleImage.color = look.knobColor;
        handleImage.cornerRadius = h / 2;

        slider.fillRect = fill;
        slider.handleRect = handle;
        // Only the handle shows the state tints; track and fill keep their colours.
        slider.targetGraphic = handleImage;
        return slider;
    }

    /// <summary>A field with a text area inset from its edges and a grey placeholder.</summary>
    public static InputField CreateInputField(string name, Transform parent, string placeholder, Vector2 size, Vector2 position = default, bool multiLine = false)
    {
        var rt = CreateElement(name, parent, size, position);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = look.fieldColor;
        image.cornerRadius = look.cornerRadius / 2;
        var field = rt.gameObject.AddComponent<InputField>();
        // Shared by both texts, so typing begins where the placeholder began. Multi-line text
        // starts at the top and grows downwards.
        var anchor = multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
        var hint = CreateText("Placeholder", rt.transform, placeholder, anchor);
        // Overrides the full stretch from CreateText. The typed text needs the same margin, or the
        // two would not line up.
        hint.rectTransform!.Stretch(12);
        hint.color = look.placeholderColor;
        var text = CreateText("Text", rt.transform, "", anchor);
        text.rectTransform!.Stretch(12);
        text.color = look.fieldTextColor;
        // Wrapping and lineType both follow multiLine and should be changed together.
        text.wordWrap = multiLine;
        field.targetGraphic = image;
        field.textComponent = text;
        field.placeholder = hint;
        field.lineType = multiLine ? InputLineType.MultiLineNewline : InputLineType.SingleLine;
        return field;
    }
}
