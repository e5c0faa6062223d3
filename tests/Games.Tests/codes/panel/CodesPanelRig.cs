using Zekt.Games.Codes;
using Zekt.Games.Persistence;
using Zekt.Games.Scenes.Interface;

namespace Zekt.Games.Tests.Codes;

/// <summary>
/// One installation (its own data folder) showing the code panel on a canvas, used through clicks and
/// keys at the controls' places on the screen. The ZEKT board is a stand-in scene here.
/// </summary>
sealed class CodesPanelRig : IDisposable
{
    public readonly GameFixture game;
    public GameObject panel { get; private set; }

    public CodesPanelRig(int width = 1280, int height = 720, params (string key, int value)[] keys)
    {
        game = new GameFixture(width: width, height: height);
        foreach (var (k, v) in keys) LocalSave.SetInt(k, v);
        game.context.scenes.registry.Register(EnterCode.zektSceneName, () => new GameObject("ZEKT board"));
        game.Boot(() => panel = CodesPanelBuilder.Build(DefaultControls.CreateCanvas().transform));
        game.Frames(1);
    }

    public string clipboard { get => game.host.GetText(); set => game.host.SetText(value); }
    int frame => game.host.frameIndex;

    /// <summary>A descendant of the panel by its path of names ("WarningWindows/Box/Yes").</summary>
    public GameObject Part(string path)
    {
        var t = panel.transform;
        foreach (string name in path.Split('/')) t = t?.Find(name);
        Assert.True(t != null, "no " + path);
        return t.gameObject;
    }

    public bool Shown(string path) => panel != null && Part(path).activeInHierarchy;

    public Text TextOf(string path) => Part(path).GetComponent<Text>();

    /// <summary>Presses and releases the left button at the middle of the control, as a player would.</summary>
    public void Click(string path) => ClickOn(game, Part(path));

    public static void ClickOn(GameFixture game, GameObject control)
    {
        var r = control.GetComponent<RectTransform>().screenRect;
        game.input.Click(game.host.frameIndex, new Vector2(r.center.x, game.host.height - r.center.y));
        game.Frames(2);
    }

    public void Type(string path, string text)
    {
        Click(path);
        game.input.Type(frame, text);
        game.Frames(1);
    }

    /// <summary>Clicks into the field and presses ctrl+V.</summary>
    public void Paste(string path)
    {
        Click(path);
        game.input.At(frame, s => { s.keys.Add("left ctrl"); s.keys.Add("v"); })
            .At(frame + 1, s => { s.keys.Remove("left ctrl"); s.keys.Remove("v"); });
        game.Frames(2);
    }

    /// <summary>Empties the entry field, pastes <paramref name="text"/> into it and clicks Enter.</summary>
    public void Enter(string text)
    {
        Part("EnteredCodes").GetComponent<InputField>().text = "";
        clipboard = text;
        Paste("EnteredCodes");
        Click("Enter");
    }

    public void Dispose() => game.Dispose();
}
