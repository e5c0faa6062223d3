using Zekt.Games.Hub;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Outro;

public static partial class OutroSceneBuilder
{
    /// <summary>The overlay panel: hidden until a click, a touch or escape, with an information text that fades and the outro's controls.</summary>
    static QuitOutro BuildPanel(OutroScript outro)
    {
        var canvas = DefaultControls.CreateCanvas("OutroInterface", 20);
        var quit = canvas.gameObject.AddComponent<QuitOutro>();
        quit.mainGameScript = outro;

        var panel = DefaultControls.CreatePanel("OutroPanel", canvas.transform, new Vector2(980, 600), new Vector2(0, 40));
        quit.me = panel.gameObject;
        var t = panel.transform;
        UiText.Title("Title", t, "The End", 230, 900);

        var info = DefaultControls.CreateElement("infoText", t, new Vector2(900, 170), new Vector2(0, 90));
        quit.infoText = info.gameObject;
        var icon = DefaultControls.CreateElement("icon", info.transform, new Vector2(130, 130), new Vector2(-360, 0)).gameObject.AddComponent<Image>();
        icon.sprite = outro.characters.transform.childCount > 0 ? outro.characters.transform.GetChild(0).GetComponent<SpriteRenderer>().sprite : null;
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        UiText.Create("message", info.transform, "Your times are saved.\nThe pictures wait for you on the board.", new Vector2(680, 150), new Vector2(80, 0), 34);

        var back = DefaultControls.CreateButton("BackToBoard", t, "Back to the board", new Vector2(420, 80), new Vector2(-220, -60));
        back.onClick.AddListener(outro.loadFirstLevel);
        var again = DefaultControls.CreateButton("TitleAgain", t, "Show the title again", new Vector2(420, 80), new Vector2(220, -60));
        again.onClick.AddListener(() =>
        {
            outro.title.SetActive(true);
            outro.initIOutroBox();
        });
        var pause = DefaultControls.CreateToggle("Pause", t, "Pause the flight", new Vector2(420, 64), new Vector2(-220, -170));
        pause.SetIsOnWithoutNotify(false);
        pause.onValueChanged.AddListener(outro.setInpause);
        var close = DefaultControls.CreateButton("KeepWatching", t, "Keep watching", new Vector2(420, 80), new Vector2(220, -170));
        close.onClick.AddListener(quit.hide);

        panel.gameObject.SetActive(false);
        return quit;
    }
}
