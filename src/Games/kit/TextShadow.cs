namespace Zekt.Games.Kit;

/// <summary>
/// A dark copy of a text drawn just behind it, so that white text stays readable where it floats
/// over a bright picture (the bomb notices show their text without the panel's background).
/// </summary>
public sealed class TextShadow : MonoBehaviour
{
    public Text source;
    public Text shadow;

    public override void LateUpdate()
    {
        if (shadow.text != source.text) shadow.text = source.text;
    }
}
