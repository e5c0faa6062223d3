namespace Zekt.Games.Hub;

/// <summary>Conversions between slider values (0 to 1), stored percents and mixer decibels.</summary>
public static class Volume
{
    /// <summary>20 log10(v): 0 gives minus infinity, which the mixer clamps to silence.</summary>
    public static float ToDecibels(float sliderValue) => 20f * MathF.Log10(sliderValue);

    public static int ToPercent(float sliderValue) => (int)(sliderValue * 100f);

    public static float FromPercent(int percent) => percent / 100f;

    public static void Apply(AudioMixer mixer, string parameter, float sliderValue) =>
        (mixer ?? AudioMixer.master).SetFloat(parameter, ToDecibels(sliderValue));
}
