namespace Zekt.Engine;

public enum InputLineType
{
    SingleLine,
    /// <summary>Wraps long lines; return ends the edit.</summary>
    MultiLineSubmit,
    /// <summary>Wraps long lines; return starts a new line.</summary>
    MultiLineNewline,
}

/// <summary>
/// An editable text: focus by a click, typing, caret, selection by drag, double click and
/// shift+arrows, copy, cut and paste through the host's clipboard. A read-only field can still be
/// selected and copied from (codes shown for the player to copy).
/// </summary>
public partial class InputField : Selectable
{
    /// <summary>The text control that shows the content; its font, size, colour and alignment are used.</summary>
    public Text? textComponent;
    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder;
    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int characterLimit;
    public bool readOnly;
    public InputLineType lineType = InputLineType.SingleLine;
    public ControlEvent<string> onValueChanged = new();
    /// <summary>Fired with the text when the field loses focus (click elsewhere, escape, return on one line).</summary>
    public ControlEvent<string> onEndEdit = new();
    /// <summary>Blinks per second; 0 keeps the caret on.</summary>
    public float caretBlinkRate = 0.85f;
    /// <summary>Caret width in canvas units.</summary>
    public float caretWidth = 3;
    public Color caretColor = new(0.2f, 0.2f, 0.25f, 1);
    public Color selectionColor = new(0.66f, 0.81f, 1f, 0.75f);

    string content = "";
    [NonCopied] int caret, anchor;
    [NonCopied] double blinkStart;

    public string text
    {
        get => content;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public bool multiLine => lineType != InputLineType.SingleLine;
    public bool isFocused => isSelected && isActiveAndEnabled;

    /// <summary>The caret's character index; moving it clears the selection.</summary>
    public int caretPosition
    {
        get => caret;
        set { caret = anchor = Math.Clamp(value, 0, content.Length); ResetBlink(); }
    }

    /// <summary>The fixed end of the selection; the caret is the moving end.</summary>
    public int selectionAnchorPosition
    {
        get => anchor;
        set => anchor = Math.Clamp(value, 0, content.Length);
    }

    public int selectionFocusPosition
    {
        get => caret;
        set { caret = Math.Clamp(value, 0, content.Length); ResetBlink(); }
    }

    public string selectedText => content.Substring(SelectionStart, SelectionEnd - SelectionStart);

    int SelectionStart => Math.Min(caret, anchor);
    int SelectionEnd => Math.Max(caret, anchor);
    bool hasSelection => caret != anchor;

    void SetText(string value, bool notify)
    {
        value = Clean(value ?? "");
        if (characterLimit > 0 && value.Length > characterLimit) value = value.Substring(0, characterLimit);
        if (value == content) return;
        content = value;
        caret = Math.Min(caret, content.Length);
        anchor = Math.Min(anchor, content.Length);
        if (notify) onValueChanged.Invoke(content);
    }

    /// <summary>One line keeps no line breaks; carriage returns never stay.</summary>
    string Clean(string s)
    {
        s = s.Replace("\r\n", "\n").Replace('\r', '\n');
        return multiLine ? s : s.Replace("\n", "");
    }

    public void ActivateInputField() => Select();

    public void DeactivateInputField()
    {
        if (isSelected) UiSystem.Select(ui, null);
    }

    public void SelectAll()
    {
        anchor = 0;
        caret = content.Length;
        ResetBlink();
    }

    void ResetBlink() => blinkStart = context.clock.realtimeSinceStartup;

    internal override void OnSelect() => ResetBlink();

    internal override void OnDeselect()
    {
        anchor = caret;
        onEndEdit.Invoke(content);
    }

    internal override void Refresh(float deltaTime)
    {
        base.Refresh(deltaTime);
        if (textComponent != null)
        {
            textComponent.editor = this;
            textComponent.text = content;
        }
        if (placeholder != null) placeholder.shownAlpha = content.Length == 0 ? 1 : 0;
    }
}
