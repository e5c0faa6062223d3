/*
 * Builds one DwalmContent by splitting the drawing and sound-making into a list of independent
 * actions and running them in parallel. Make first picks the music tracks, then queues the shared
 * pieces, those of the four Vusks with their towers, and the bell sounds. The actions share only
 * the content object and write to separate fields or array slots, so they need no lock and may run
 * in any order.
 */
using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Scenes.Dwalm;

/// <summary>Makes the DWALM scene's content; safe on a background thread. The music is made once the scene shows.</summary>
public static class DwalmContentMaker
{
    public static DwalmContent Make()
    {
        // Tracks 0 to 3 go to the Vusks, 4 to the outro and 5 to the credits; a shorter list
        // throws here, before any work starts.
        var tracks = ZektAudio.DwalmMusic;
        var c = new DwalmContent
        {
            vuskTracks = tracks.Take(DwalmContent.VuskCount).ToArray(),
            outroTrack = tracks[DwalmContent.VuskCount],
            creditsTrack = tracks[DwalmContent.VuskCount + 1],
        };
        var work = new List<Action>
        {
            () => (c.monastery, c.windowLight, c.cellLight) = (ZektArt.DwalmMonastery(), ZektArt.DwalmWindowLight(), ZektArt.DwalmCellLight()),
            () => (c.doorClosed, c.doorOpen, c.doorFrame) = (ZektArt.DwalmDoorClosed(), ZektArt.DwalmDoorOpen(), ZektArt.DwalmDoorFrame()),
            () => (c.landscape, c.townLights) = (ZektArt.DwalmLandscape(), ZektArt.DwalmTownLights()),
            () => (c.daySky, c.nightSky, c.nightShade, c.sun, c.plain) = (ZektArt.DwalmDaySky(), ZektArt.DwalmNightSky(), ZektArt.DwalmNightShade(), ZektArt.DwalmSun(), ZektArt.DwalmPlain()),
            () => (c.finalTower, c.finalBell, c.wheel, c.rope, c.ghost) = (ZektArt.DwalmFinalTower(), ZektArt.DwalmFinalBell(), ZektArt.DwalmWheel(), ZektArt.DwalmRope(), ZektArt.DwalmGhost()),
            () =>
            {
                for (int line = 0; line < DwalmContent.TitleLines; line++)
                    (c.titleLines[line], c.titleVariants[line]) = (ZektArt.DwalmTitleLine(line, false), ZektArt.DwalmTitleLine(line, true));
            },
            () => (c.step, c.lightSwitch, c.doorOpening, c.doorClosing, c.doorShatter) = (ZektAudio.DwalmStep, ZektAudio.DwalmLightSwitch, ZektAudio.DwalmDoorOpen, ZektAudio.DwalmDoorClose, ZektAudio.DwalmDoorShatter),
            () => (c.pull, c.levelUp, c.bellBreak, c.scream, c.sunBreak) = (ZektAudio.DwalmPull, ZektAudio.DwalmLevelUp, ZektAudio.DwalmBellBreak, ZektAudio.DwalmScream, ZektAudio.DwalmSunBreak),
            () => _ = (ZektAudio.Click, ZektAudio.Toggle),
        };
        for (int v = 0; v < DwalmContent.VuskCount; v++)
        {
            // The lambdas run after the loops end, when v is already 4, so each must capture its
            // own copy.
            int vusk = v;
            // These four art calls count Vusks from 1, the arrays from 0.
            work.Add(() => (c.vuskWalk[vusk], c.vuskReturn[vusk], c.vuskTriumph[vusk], c.vuskRope[vusk]) =
                (ZektArt.DwalmVuskWalk(vusk + 1), ZektArt.DwalmVuskReturn(vusk + 1), ZektArt.DwalmVuskTriumph(vusk + 1), ZektArt.DwalmVuskRope(vusk + 1)));
            for (int b = 0; b < DwalmContent.TowersPerVusk; b++)
            {
                int bell = b;
                work.Add(() => (c.towers[vusk][bell], c.bells[vusk][bell]) = (ZektArt.DwalmTower(vusk, bell), ZektArt.DwalmBell(vusk, bell)));
            }
        }
        // Slots 0 to 23 are vusk * 6 + bell, so Vusk 2's bell 3 is 15; slot 24 is the final bell.
        for (int t = 0; t < c.bellSounds.Length; t++)
        {
            int tower = t;
            work.Add(() => c.bellSounds[tower] = ZektAudio.DwalmBell(tower));
        }
        // Blocks until all actions have finished; if any throw, an AggregateException leaves Make
        // and no content is returned.
        Parallel.Invoke(work.ToArray());
        return c;
    }
}
