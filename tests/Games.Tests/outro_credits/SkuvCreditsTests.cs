using Zekt.Games.Kit;
using Zekt.Games.OutroCredits;
using Zekt.Games.PixelBattle;
using Zekt.Games.Scenes.Skuv;
using Zekt.Games.Tests.PixelBattle;

namespace Zekt.Games.Tests.OutroCredits;

/// <summary>The SKUV credits as the "PLOQ" scene opens them from its options, over battles of their own.</summary>
public class SkuvCreditsTests
{
    static ShowCreditsSKUV OpenCredits(SkuvGame s)
    {
        GameObject.Find("PrefsToggle").GetComponent<Toggle>().isOn = true;
        PanelLookup.PanelPrefs().transform.Find("Credits").GetComponent<Button>().onClick.Invoke();
        s.f.Frames(1);
        return Object.FindObjectOfType<ShowCreditsSKUV>();
    }

    static string Title(ShowCreditsSKUV c) => c.titleLine.GetComponent<TextMesh>().text;

    static bool Shown(string name) => GameObject.Find(name) != null;

    [Fact]
    public void The_eight_pairs_play_over_fresh_battles_while_the_game_waits_and_escape_returns_to_it()
    {
        using var s = new SkuvGame(close: 500, levelReached: 3).Playing();
        s.game.setEditMode(false);
        s.f.Frames(4);
        int gameTurns = s.arena.currentIteration;

        var c = OpenCredits(s);
        Assert.True(c.thisCamera.activeSelf);
        Assert.False(s.game.gameObject.activeSelf);
        Assert.False(Shown("SkuvInterface") || Shown(SkuvInterface.SidesName) || PanelLookup.PanelPrefs() != null && PanelLookup.PanelPrefs().activeInHierarchy);

        var titles = new List<string>();
        var turnsAtPairEnd = new List<int>();
        for (int pair = 0; pair < 9; pair++)
        {
            // The opening ran the first frame of the pair.
            titles.Add(Title(c));
            s.f.Frames(498);
            turnsAtPairEnd.Add(c.battle.arena.currentIteration);
            s.f.Frames(2);
        }
        Assert.Equal(OutroLines.SkuvCredits.Where((_, i) => i % 2 == 0).Append("SKUV"), titles);
        // Each pair starts a battle of its own: its 499 frames are about 250 turns of it.
        Assert.All(turnsAtPairEnd, t => Assert.InRange(t, 248, 251));
        Assert.Equal(gameTurns, s.arena.currentIteration);

        int frame = s.f.host.frameIndex;
        s.f.input.At(frame, i => i.keys.Add("escape")).At(frame + 5, i => i.keys.Remove("escape"));
        s.f.Frames(30);
        Assert.False(c.thisCamera.activeSelf);
        Assert.True(s.game.gameObject.activeSelf && Shown("SkuvInterface") && Shown(SkuvInterface.SidesName));
        // The escape that closed the credits does not also open the quit box, and the battle goes on.
        Assert.False(s.game.gameIsInPause);
        Assert.True(s.arena.currentIteration > gameTurns);
    }

    [Fact]
    public void A_click_closes_them_without_reaching_the_arena_and_they_open_again_at_the_first_pair()
    {
        using var s = new SkuvGame(close: 64).Playing();
        s.game.SelectTypeOfBrush(typeOfUnit.typeEmpty);
        var over = s.Screen(8, 0);
        var c = OpenCredits(s);
        s.f.Frames(600);
        Assert.Equal("A Game by", Title(c));

        // Held over the soldiers with the eraser: once the credits close, the same press must not erase them.
        int frame = s.f.host.frameIndex;
        s.f.input.At(frame, i => { i.mousePosition = over; i.mouseButtons[0] = true; }).At(frame + 8, i => i.mouseButtons[0] = false);
        s.f.Frames(10);
        Assert.False(c.thisCamera.activeSelf);
        Assert.Equal(64, s.arena.Units().Count(u => u.side == faction.player));

        c = OpenCredits(s);
        Assert.Equal("SKUV", Title(c));
        Assert.InRange(c.battle.arena.currentIteration, 0, 1);
        Assert.Equal(2, s.f.log.Count(l => l == "Setting up elements"));
    }
}
