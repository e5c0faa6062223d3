using Zekt.Games.Tables;

namespace Zekt.Games.Scenes.Interface;

/// <summary>What the board interface of one hidden-object game says and offers: its name, help, keys and panels.</summary>
public sealed class BoardGame
{
    public string name;
    public string helpText;
    public BoardKeys keys;
    /// <summary>TRUVIK's panels: every mode open at any time, no levels, its own difficulty key and restart.</summary>
    public bool isTruvik;
    public string modeNote;
    public string difficultyRestart;
    public string resetQuestion;

    public static readonly BoardGame Zekt = new()
    {
        name = "ZEKT",
        helpText = BoardInterface.HelpText,
        keys = ZektTable.keys,
        modeNote = "Finishing a mode opens the next one.",
        difficultyRestart = "The pictures in progress are cleared and the game starts again at level 1.",
        resetQuestion = "Reset all progress? Levels, modes, times and secret figures start again from the beginning.",
    };

    public static readonly BoardGame Truvik = new()
    {
        name = "TRUVIK",
        helpText = BoardInterface.TruvikHelpText,
        keys = TruvikTable.keys,
        isTruvik = true,
        modeNote = "Every mode is open: choosing one starts a new picture.",
        difficultyRestart = "The picture in progress is cleared and a new one is computed.",
        resetQuestion = "Reset TRUVIK's progress? Its modes, times and pictures in progress start again from the beginning.",
    };
}
