using Zekt.Games.BellGame;
using Zekt.Games.Content.Art;

namespace Zekt.Games.Scenes.Dwalm;

public static partial class DwalmSceneBuilder
{
    // Far to near: the day sky, the night sky, the sun, the landscape, the night shade over it, the town's
    // lights, then the monastery and the tower.
    const float DaySkyZ = 12, NightSkyZ = 10, SunZ = 9, LandscapeZ = 6, LandscapeArtZ = 1, NightShadeZ = 6.8f;
    const float MonasteryZ = 2.7f;
    public const float LandscapeStartX = -0.8111087f;
    /// <summary>The landscape picture stands right of its object, so that the sunrise's camera run stays over it.</summary>
    const float LandscapeArtX = 4.8f;
    const float SkyX = 5f;
    public const float MonasteryY = -1.75f;
    /// <summary>The cell and the door, from the monastery's centre.</summary>
    public static readonly Vector2 cellSpot = ZektArt.DwalmCellSpot(), doorSpot = ZektArt.DwalmDoorSpot();
    /// <summary>The door's pieces are given this height so that its foot flies off level and its top highest.</summary>
    const float FragmentContainerY = -2.5f;

    static void BuildScenery(DWALMMainLoop game, DwalmContent content)
    {
        DaySky(content);
        var backNight = new GameObject("BackNight") { tag = "BackNight" };
        Sprite(backNight.transform, "NightSky", content.nightSky, new Vector3(SkyX, 0, NightSkyZ));
        Sprite(backNight.transform, "NightShade", content.nightShade, new Vector3(SkyX, 0, NightShadeZ));

        game.sun = Sprite(null, "Sun", content.sun, new Vector3(DWALMMainLoop.xSunInit, DWALMMainLoop.ySunInit, SunZ));
        game.bigSun = BigSun(content);
        new GameObject("SpaceStars").AddComponent<SpaceStars>().star = content.plain;

        var landscape = new GameObject("Landscape") { tag = "Landscape" };
        landscape.transform.position = new Vector3(LandscapeStartX, 0, LandscapeZ);
        Sprite(landscape.transform, "Hills", content.landscape, new Vector3(LandscapeArtX, 0, LandscapeArtZ));
        // Behind the hills while the town sleeps (2), in front of them when the bell wakes it (0.5).
        game.cityLight = Sprite(landscape.transform, "CityLight", content.townLights, new Vector3(LandscapeArtX + content.townSpot.x, content.townSpot.y, 2));
    }

    internal static void DaySky(DwalmContent content) => Sprite(null, "DaySky", content.daySky, new Vector3(SkyX, 0, DaySkyZ));

    /// <summary>The hills by day, where the game starts its days, without the town's lights.</summary>
    internal static void DayHills(DwalmContent content) =>
        Sprite(null, "Hills", content.landscape, new Vector3(LandscapeStartX + LandscapeArtX, 0, LandscapeZ + LandscapeArtZ));

    const float BigSunScale = 4, SunRadius = 0.8f;
    /// <summary>The big sun waits far out of sight until the launch puts it ahead of Vusk.</summary>
    static readonly Vector3 bigSunWaiting = new(500, 500, SunZ);

    /// <summary>The sun the launched Vusk may hit: whatever touches it shatters it.</summary>
    static GameObject BigSun(DwalmContent content)
    {
        var sun = Sprite(null, "BigSun", content.sun, bigSunWaiting);
        var ahead = sun.AddComponent<SunAhead>();
        sun.transform.localScale = new Vector3(BigSunScale, BigSunScale, 1);
        sun.AddComponent<CircleCollider2D>().radius = SunRadius;
        var shatter = sun.AddComponent<DWALMShatter>();
        shatter.fragmentCount = 24;
        shatter.fragmentMass = 0.5f;
        // The pieces fly off by their height in the container, so it stands a little below the sun, and goes along with it.
        var container = new GameObject("SunFragments");
        container.transform.position = bigSunWaiting - new Vector3(0, 2.05f, bigSunWaiting.z);
        ahead.alongWith = container.transform;
        Voice(container, content.sunBreak);
        var touch = sun.AddComponent<BreakWhenTouch>();
        touch.sunShatter = shatter;
        touch.containerOfFragment = container;
        return sun;
    }

    static void BuildMonastery(DWALMMainLoop game, DwalmContent content)
    {
        var monastery = Sprite(null, "Monastery", content.monastery, new Vector3(ShiftMonasterIfNeeded.xFor(16, 9), MonasteryY, MonasteryZ));
        monastery.AddComponent<ShiftMonasterIfNeeded>();
        game.fullMonaster = monastery;

        // The windows' parent stands at depth 0: a window at 3 is behind the monastery (dark), at 2.4 in front (lit).
        var lights = new GameObject("MonasterLights");
        lights.transform.SetParent(monastery.transform, false);
        lights.transform.localPosition = new Vector3(0, 0, -MonasteryZ);
        foreach (var spot in content.windowSpots)
            Sprite(lights.transform, "Window", content.windowLight, new Vector3(spot.x, spot.y, 3));
        game.monasterLights = lights;

        // The cell light's parent stands so that 3 is in front of the monastery (on) and 4 behind (off).
        var cell = new GameObject("Cell");
        cell.transform.SetParent(monastery.transform, false);
        cell.transform.localPosition = new Vector3(cellSpot.x, cellSpot.y, -MonasteryZ - 0.8f);
        game.vuskRoomLight = Sprite(cell.transform, "VuskRoomLight", content.cellLight, new Vector3(0, 0, 4));

        game.monasterOpenDoor = Sprite(monastery.transform, "OpenDoor", content.doorOpen, new Vector3(doorSpot.x, doorSpot.y, -0.1f));
        game.monasterOpenDoor.SetActive(false);
        game.monasterFrameDoor = Sprite(monastery.transform, "DoorFrame", content.doorFrame, new Vector3(doorSpot.x, doorSpot.y, -0.15f));
        game.monasterFullDoor = Sprite(monastery.transform, "Door", content.doorClosed, new Vector3(doorSpot.x, doorSpot.y, -0.12f));
        var shatter = game.monasterFullDoor.AddComponent<DWALMShatter>();
        shatter.fragmentCount = 14;
        shatter.fragmentMass = 0.4f;

        var container = new GameObject("ContainerOfFragment");
        container.transform.position = new Vector3(0, FragmentContainerY, 0);
        game.containerOfFragment = container;
    }
}
