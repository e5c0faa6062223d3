/*
 * Connects the code entry to its Unity controls. Awake subscribes two handlers to the change
 * events, which carry no data, so each handler copies the current texts and visibility from the
 * shared properties; unassigned controls are skipped.
 */
namespace Zekt.Games.Codes;

public partial class EnterCode
{
    public InputField fromField;
    public GameObject warningWindows;
    public Text warningText;
    /// <summary>Where <see cref="warningChanges"/> is shown, under the question.</summary>
    public Text warningChangesText;
    public GameObject confirmWindows;
    public Text confirmText;

    public override void Awake()
    {
        // Nothing replays an earlier event, so a change raised before this subscription stays off
        // screen until the next one.
        warningChanged += showWarningWindows;
        confirmChanged += showConfirmWindows;
    }

    /// <summary>The enter button: reads the codes in the entry field.</summary>
    public void getStringFromField() => addOneOrSeveralCodes(fromField != null ? fromField.text : "");

    void showWarningWindows()
    {
        if (warningText != null) warningText.text = warningQuestion;
        if (warningChangesText != null) warningChangesText.text = warningChanges;
        if (warningWindows != null) warningWindows.SetActive(isWarningShown);
    }

    void showConfirmWindows()
    {
        if (confirmText != null) confirmText.text = confirmMessage;
        if (confirmWindows != null) confirmWindows.SetActive(isConfirmShown);
    }
}
