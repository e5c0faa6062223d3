/*
 * Checks what a board takes from the store when it starts, and what it writes back. Keys go in
 * through WithKeys before Start, because the board reads them while starting. Tests that span
 * several runs reuse one data folder and dispose of each fixture before opening the next.
 */
using System.IO;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests.HiddenObject;

public class BoardStartTests
{
    [Fact]
    public void First_start_runs_mode_A_at_normal_with_every_option_on_and_opens_mode_B_levels()
    {
        using var f = new BoardFixture().Start();
        var b = f.board;
        Assert.Equal(0, b.currentGameMode);
        Assert.Equal(2, b.currentDifficulty);
        Assert.True(b.pieceTransparences && b.showHints && b.showArrows);
        Assert.Equal(40, b.nbOfElements);
        Assert.Equal(0, b.nbOfPiecesFound);
        // Starting the board is what stores this key; the test set none.
        Assert.Equal(11, LocalSave.GetInt("levelReached1"));
        Assert.Contains("#### Current Mode is 0", f.log);
        Assert.All(f.OnBoard, c => Assert.Equal(2, c.position.z));
        // The fixed set of mode E is out of the picture: its figures could not be found here.
        Assert.False(f.board.charactersModeE.activeInHierarchy);
    }

    [Fact]
    public void First_start_writes_levelReached1_only_after_the_store_holds_the_files_contents()
    {
        string dir;
        using (var earlier = new BoardFixture())
        {
            dir = earlier.game.dataDir;
            // WithKeys also saves to disk, so this run leaves a file without ever starting a
            // board.
            earlier.WithKeys(("Coins", 77), ("difficulty", 4), ("levelReached", 6));
        }
        using (var next = new BoardFixture(dir).Start())
        {
            Assert.Equal(4, next.board.currentDifficulty);
        }
        using var after = new GameFixture(dir);
        // Had the start written levelReached1 into a store not yet loaded, saving it would have
        // wiped the coins and the level reached.
        Assert.Equal(77, LocalSave.GetInt("Coins"));
        Assert.Equal(6, LocalSave.GetInt("levelReached"));
        Assert.Equal(11, LocalSave.GetInt("levelReached1"));
        Assert.True(File.Exists(Path.Combine(dir, "prefsAndAll.save")));
    }

    [Fact]
    public void Stored_options_are_read_and_their_toggles_follow()
    {
        using var f = new BoardFixture().WithKeys(("transparentChars", 0), ("showHints", 0), ("showArrows", 1), ("currentMode", 2)).Start();
        var b = f.board;
        Assert.False(b.pieceTransparences);
        Assert.False(b.showHints);
        Assert.True(b.showArrows);
        Assert.Equal(2, b.currentGameMode);
        // With transparency off, each character is fully opaque.
        Assert.All(f.OnBoard, c => Assert.Equal(1f, c.GetComponent<SpriteRenderer>().material.color.a));
    }

    [Fact]
    public void Mode_E_hides_the_characters_and_plays_the_fixed_set_where_the_scene_put_it()
    {
        using var f = new BoardFixture().WithKeys(("currentMode", 4)).Start(modeE: 12);
        var b = f.board;
        // Find sees active objects only, so finding nothing shows that the usual characters are
        // switched off.
        Assert.False(GameObject.Find("characters"));
        Assert.Equal("charactersModeE", b.characters.name);
        Assert.True(b.characters.activeInHierarchy);
        Assert.Equal(12, b.nbOfElements);
        // The taken places equal the children's own positions in order, so the fixed set was not
        // scattered anew.
        Assert.Equal(b.characters.transform.Cast<Transform>().Select(t => new Vector2(t.position.x, t.position.y)), b.allPosTaken);
    }
}
