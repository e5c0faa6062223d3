namespace Zekt.Engine;

/// <summary>What a mesh renderer draws with: a texture and a colour.</summary>
[Serializable]
public sealed class Material
{
    public Texture2D? mainTexture;
    public Color color = Color.white;
    public string name = "Material";

    public Material() { }
    public Material(Material other) { mainTexture = other.mainTexture; color = other.color; name = other.name; }
}
