/*
 * Prepares what the main loop copies during play: a group of towers for each Vusk, the last tower
 * and the walking Vusks, all gathered on one ListOfBellsAndVusk. BuildLevels takes the pictures
 * and sounds from the content by Vusk and tower index, has TowerRig assemble each tower, and calls
 * WalkingVusk for each figure. The groups, the last tower and the Vusks are inactive templates, so
 * nothing here appears until a copy is activated.
 */
using Zekt.Games.BellGame;
using Zekt.Games.Hub;

namespace Zekt.Games.Scenes.Dwalm;

public static partial class DwalmSceneBuilder
{
    /// <summary>
    /// Indexed by Vusk from 0, in the same order as hopSpeeds and the content's arrays; reordering
    /// one means reordering them all.
    /// </summary>
    static readonly string[] vuskNames = { "UnfitVusk", "FitVusk", "SuperVusk", "MegaVusk" };

    static ListOfBellsAndVusk BuildLevels(DwalmContent content)
    {
        var levels = new GameObject("Levels").AddComponent<ListOfBellsAndVusk>();
        var groups = new GameObject[DwalmContent.VuskCount];
        for (int v = 0; v < groups.Length; v++)
        {
            // Only the group is switched off. Its towers stay active in themselves and are hidden
            // through their parent.
            groups[v] = Template(new GameObject("TowersFor" + vuskNames[v]));
            for (int b = 0; b < DwalmContent.TowersPerVusk; b++)
            {
                // Bell sounds lie in one flat list, Vusk after Vusk: with six towers each, v = 2
                // and b = 3 reads entry 15. The last entry is used for the final tower.
                var look = new TowerLook(content.towers[v][b], content.bells[v][b], content.wheel, content.rope, content.vuskRope[v],
                    content.bellSounds[v * DwalmContent.TowersPerVusk + b], content.pull);
                // The strength is asked for with the Vusk counted from 1 but the tower from 0.
                TowerRig.Build("Tower" + (v + 1) + "-" + (b + 1), look, BellStrength.breakForce(v + 1, b)).transform.SetParent(groups[v].transform, false);
            }
        }
        levels.towersForUnfitVusk = groups[0];
        levels.towersForFitVusk = groups[1];
        levels.towersForSuperVusk = groups[2];
        levels.towersForMegaVusk = groups[3];
        var finalLook = new TowerLook(content.finalTower, content.finalBell, content.wheel, content.rope, content.vuskRope[3], content.bellSounds[^1], content.pull);
        levels.lastTower = Template(TowerRig.Build("FinalTower", finalLook, BellStrength.finalBreakForce));

        var walking = Enumerable.Range(0, DwalmContent.VuskCount).Select(v => WalkingVusk(content, v)).ToArray();
        levels.UnfitVusk = walking[0];
        levels.fitVusk = walking[1];
        levels.superVusk = walking[2];
        levels.megaVusk = walking[3];
        return levels;
    }

    /// <summary>A walking Vusk: his music, his movement values and his three looks.</summary>
    static GameObject WalkingVusk(DwalmContent content, int v)
    {
        var vusk = Template(new GameObject(vuskNames[v]) { tag = "VuskWalking" });
        var music = Voice(vusk, null, AudioGroup.Music);
        music.loop = true;
        // There may be fewer tracks than Vusks; a Vusk without one keeps a source with no clip.
        if (v < content.vuskTracks.Count) ArrivingClip.Attach(music, content.vuskTracks[v]);
        var values = vusk.AddComponent<VuskVariables>();
        values.speedMaxY = hopSpeeds[v];
        Animated(vusk.transform, "VuskWalk", content.vuskWalk[v], walking: true);
        Animated(vusk.transform, "VuskReturn", content.vuskReturn[v], walking: true);
        Animated(vusk.transform, "VuskTriumphant", content.vuskTriumph[v], walking: false);
        return vusk;
    }

    /// <summary>The clumsy first Vusk barely leaves the ground; the mega one bounds.</summary>
    static readonly float[] hopSpeeds = { 0.03f, 0.04f, 0.05f, 0.06f };

    /// <summary>A Vusk sprite tagged by its name; a walker stands still on "Stop" and walks on "Start", the others loop.</summary>
    static void Animated(Transform parent, string tag, Sprite[] frames, bool walking)
    {
        // With no frames the sprite is null, so the object is made and tagged but has no renderer,
        // and the return below leaves it without an animator.
        var go = Sprite(parent, tag, frames.FirstOrDefault(), new Vector3(0, DWALMMainLoop.defaultYFloor, -1));
        go.tag = tag;
        if (frames.Length == 0) return;
        var animator = go.AddComponent<Animator>();
        if (walking)
        {
            animator.AddState("Stand", new[] { frames[0] }, 1, loop: false);
            animator.AddState("Walk", frames, 8, loop: true);
            animator.AddTrigger("Start", "Walk");
            // Stopping waits for the end of the walk cycle, so a step is not cut off halfway.
            animator.AddTrigger("Stop", "Stand", waitForCycle: true);
        }
        else animator.AddState("Cheer", frames, 6, loop: true);
    }
}
