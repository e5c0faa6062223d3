/*
 * Plays a board in one data folder, copies the codes it shows, enters them in a fresh folder and
 * compares the board that starts there. Only the code text and two times outlive the first
 * fixture, so whatever the second board knows has come through the codes.
 */
using Zekt.Games.Codes;
using Zekt.Games.HiddenObject;
using Zekt.Games.Persistence;
using Zekt.Games.Tables;
using Zekt.Games.Tests.HiddenObject;

namespace Zekt.Games.Tests.Truvik;

/// <summary>The TRUVIK codes carry a played board to another data folder, where the board starts as it was left.</summary>
public class TruvikCodesTests
{
    static readonly BoardKeys keys = TruvikTable.keys;

    [Fact]
    public void Codes_copied_from_a_played_board_bring_back_its_mode_difficulty_options_and_times()
    {
        string shown;
        float modeTime, counter;
        // The block disposes the first fixture before the second opens, which keeps their saves
        // apart.
        using (var played = new BoardFixture().WithKeys((keys.currentMode, 3), (keys.difficulty, HiddenObjectBoard.hard)))
        {
            played.StartTruvik(characters: 6).PastWaiting().SkipIntro();
            played.truvik.setShowHints(false);
            played.truvik.setUseTransparence(false);
            // Ten seconds of play give the times a value worth comparing; the check for more than
            // 9 below rules out a match of zeros.
            played.Frames(600);
            played.Find(2);
            modeTime = LocalSave.GetFloat(keys.allTimeSpent(3));
            counter = LocalSave.GetFloat(keys.currentTimeAllocated);
            var panel = new GameObject("codes").AddComponent<GetCurrentCodes>();
            panel.showTRUVIK();
            shown = panel.shownText;
        }
        Assert.True(modeTime > 9f);

        using var fresh = new BoardFixture();
        var entry = new GameObject("entry").AddComponent<EnterCode>();
        // Entering the text only queues actions. Each must be confirmed, and before the board
        // starts, because it reads the save then.
        entry.addOneOrSeveralCodes(shown);
        while (entry.pendingListOfAction.Count > 0) entry.confirmLastAction();
        fresh.StartTruvik(characters: 6).PastWaiting();
        var board = fresh.truvik;
        Assert.Equal((3, HiddenObjectBoard.hard), (board.currentGameMode, board.currentDifficulty));
        // The two options switched off come back off, and the arrows, which were not touched, stay
        // on.
        Assert.Equal((false, false, true), (board.showHints, board.pieceTransparences, board.showArrows));
        // Times travel as whole seconds.
        Assert.Equal(MathF.Truncate(modeTime), board.lastTimeSpent);
        Assert.Equal(MathF.Truncate(counter), board.currentTimeAllocated);
    }
}
