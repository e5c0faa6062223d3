using Zekt.Games.Content.Audio;

namespace Zekt.Games.Hub;

/// <summary>The click of the interface's buttons and the blip of its switches, on the sound group.</summary>
public sealed class InterfaceSounds : MonoBehaviour
{
    public AudioClip clickSound;
    public AudioClip toggleSound;
    public AudioSource source;

    public void click() => source.PlayOneShot(clickSound);

    public void toggled(bool isOn) => source.PlayOneShot(toggleSound);

    /// <summary>Gives every button and toggle under <paramref name="root"/>, hidden ones and templates too, its sound.</summary>
    public static InterfaceSounds AddTo(GameObject root)
    {
        var sounds = root.AddComponent<InterfaceSounds>();
        sounds.source = root.AddComponent<AudioSource>();
        sounds.clickSound = ZektAudio.Click;
        sounds.toggleSound = ZektAudio.Toggle;
        foreach (var b in root.GetComponentsInChildren<Button>(includeInactive: true)) b.onClick.AddListener(sounds.click);
        foreach (var t in root.GetComponentsInChildren<Toggle>(includeInactive: true)) t.onValueChanged.AddListener(sounds.toggled);
        return sounds;
    }
}
