namespace Zekt.Engine;

/// <summary>A text the game ships with (JSON data and the like).</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public string text { get; }
}
