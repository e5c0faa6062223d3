/*
 * Builds the sandbox's control panel and wires its listeners as closures over one shared status
 * text. AddControls creates the widgets, and Place sizes and positions the two labels, which are
 * created without a layout. The status text is returned so that the physics part can report to it
 * as well.
 */
using Zekt.Games.Scenes.Sandbox;

namespace Zekt.Games.Scenes;

public static partial class SandboxScene
{
    /// <summary>A panel with one of each control; returns the status line that reports what happened.</summary>
    static Text AddControls()
    {
        var canvas = DefaultControls.CreateCanvas("Sandbox Canvas");
        var panel = DefaultControls.CreatePanel("Controls", canvas.transform, new Vector2(520, 430));
        var rt = panel.GetComponent<RectTransform>();
        // Anchors and pivot are all the top left corner, so the offset below keeps the panel 24
        // units in from the left and from the top at any canvas size.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = new Vector2(24, -24);

        var status = DefaultControls.CreateText("Status", panel.transform, "Try the controls");
        Place(status.gameObject, new Vector2(480, 50), new Vector2(0, 175));
        status.fontSize = 28;

        int clicks = 0;
        var button = DefaultControls.CreateButton("Button", panel.transform, "Click me", new Vector2(240, 64), new Vector2(-120, 105));
        button.onClick.AddListener(() => status.text = "Button clicked " + ++clicks + (clicks == 1 ? " time" : " times"));

        var toggle = DefaultControls.CreateToggle("Toggle", panel.transform, "Spin the sprites", new Vector2(240, 64), new Vector2(130, 105));
        // Set before the listener is added, so the starting state does not replace the first
        // status text; the slider below does the same.
        toggle.isOn = true;
        toggle.onValueChanged.AddListener(on =>
        {
            // The search runs at each change and reaches the cubes too, since they also carry
            // Spin. Switching back on depends on it returning disabled components.
            foreach (var spin in Object.FindObjectsOfType<Spin>()) spin.enabled = on;
            status.text = on ? "Sprites spin" : "Sprites stand still";
        });

        var volumeLabel = DefaultControls.CreateText("Volume Label", panel.transform, "Music volume", TextAnchor.MiddleLeft);
        Place(volumeLabel.gameObject, new Vector2(480, 40), new Vector2(0, 45));
        var slider = DefaultControls.CreateSlider("Music Slider", panel.transform, new Vector2(460, 40), new Vector2(0, 5));
        slider.value = 1;
        slider.onValueChanged.AddListener(v =>
        {
            // Turns the linear slider into decibels: 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives
            // -20 dB. Zero has no finite logarithm, so it is set to -80 dB.
            AudioMixer.master.SetFloat(AudioMixer.MusicVolume, v <= 0 ? -80f : 20f * Mathf.Log10(v));
            status.text = "Music at " + (int)(v * 100) + " %";
        });

        var field = DefaultControls.CreateInputField("Input", panel.transform, "Type, select, copy and paste here", new Vector2(460, 140), new Vector2(0, -125), multiLine: true);
        field.onEndEdit.AddListener(text => status.text = "You typed " + text.Length + " characters");

        panel.gameObject.AddComponent<SandboxGuiBox>().status = status;
        return status;
    }

    static void Place(GameObject go, Vector2 size, Vector2 position)
    {
        var r = go.GetComponent<RectTransform>();
        r.sizeDelta = size;
        r.anchoredPosition = position;
    }
}
