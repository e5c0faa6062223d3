using Zekt.Games.Codes;
using Zekt.Games.HiddenObject;

namespace Zekt.Games.Truvik;

/// <summary>
/// What the TRUVIK board shows after every 20th find of a mode-B run: how far the run has come and
/// the progression code that carries it to another installation, fresh at that moment.
/// </summary>
public sealed class ProgressMilestone : MonoBehaviour
{
    public Text label;

    public override void OnEnable()
    {
        var board = GameObject.FindWithTag("MainCamera")?.GetComponent<HiddenObjectBoard>();
        if (board == null || label == null) return;
        label.text = textFor(board.nbOfPiecesFound, board.nbOfPiecesToFind, CurrentProgressionCode());
    }

    static string CurrentProgressionCode()
    {
        var codes = new CreateTRUVIKCodes();
        codes.getTruvikCodes();
        return "*" + GetCurrentCodes.truvikProgressionID + codes.TruvikProgression;
    }

    public static string textFor(int found, int toFind, string code) =>
        found + " found, " + Math.Max(0, toFind - found) + " to go!\nYour TRUVIK progression code: " + code;
}
