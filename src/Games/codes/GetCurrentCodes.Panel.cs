namespace Zekt.Games.Codes;

public partial class GetCurrentCodes
{
    /// <summary>Where the shown codes are put; either may be missing.</summary>
    public Text ourText;
    public InputField ourInputField;

    public override void Awake() => textShown += putShownText;

    void putShownText(string text)
    {
        if (ourText != null) ourText.text = text;
        // Without a change notification: the field only offers the codes for selecting and copying.
        if (ourInputField != null) ourInputField.SetTextWithoutNotify(text);
    }

    /// <summary>The copy button: the codes shown now go to the system clipboard.</summary>
    public void copyShownCodes() => Clipboard.SetText(shownText);
}
