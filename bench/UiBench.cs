/*
 * Times one frame of an engine loop over a crowded interface, with a headless host in place of a
 * window. Setup registers a scene that builds its controls in code, boots it, scripts the pointer
 * by frame number and steps three frames. Frame then steps that same loop, so each call continues
 * from the state the previous one left.
 */
using BenchmarkDotNet.Attributes;

namespace Zekt.Bench;

/// <summary>
/// One frame of a busy interface on a 1920 × 1080 screen: eight panels of twelve buttons, sliders,
/// toggles and a focused field with a long text, with the pointer moving so hover states change.
/// </summary>
[MemoryDiagnoser]
public class UiBench
{
    EngineLoop loop;
    HeadlessHost host;

    [GlobalSetup]
    public void Setup()
    {
        var context = new EngineContext();
        context.log.toConsole = false;
        host = new HeadlessHost(1920, 1080);
        loop = new EngineLoop(context, host);
        InputField field = null;
        context.scenes.registry.Register("Bench", () =>
        {
            var canvas = DefaultControls.CreateCanvas();
            for (int p = 0; p < 8; p++)
            {
                var panel = DefaultControls.CreatePanel("Panel" + p, canvas.transform, new Vector2(440, 500), new Vector2(-705 + 470 * (p % 4), p < 4 ? 270 : -270));
                for (int b = 0; b < 12; b++)
                    DefaultControls.CreateButton("B" + b, panel.transform, "Button " + b, new Vector2(190, 60), new Vector2(b % 2 == 0 ? -100 : 100, 200 - 70 * (b / 2)));
                DefaultControls.CreateSlider("S", panel.transform, new Vector2(380, 30), new Vector2(0, -220));
                DefaultControls.CreateToggle("T", panel.transform, "Option", new Vector2(380, 40), new Vector2(0, -180));
            }
            field = DefaultControls.CreateInputField("Field", canvas.transform, "Code", new Vector2(1200, 70), new Vector2(0, -500));
            field.text = string.Concat(Enumerable.Repeat("ZEKT-4F7Q-1190 ", 8));
        });
        loop.Boot("Bench");
        // The canvas centre is (960, 540), so the field placed at y -500 sits at y 40: this click
        // lands on it and gives it the focus.
        host.input.Click(1, new Vector2(960, 40));
        for (int f = 3; f < 200; f++)
        {
            // The remainder is taken before the addition, so x stays within 100 to 1799 and y
            // within 100 to 999; frame 199 gives x = 100 + 1791 % 1700 = 191.
            var at = new Vector2(100 + f * 9 % 1700, 100 + f * 5 % 900);
            host.input.At(f, s => s.mousePosition = at);
        }
        for (int i = 0; i < 3; i++) loop.Step(1 / 60.0);
    }

    [Benchmark]
    public RenderFrame Frame() => loop.Step(1 / 60.0);
}
