namespace Zekt.Games.Persistence;

/// <summary>A level in progress: entry i of each list belongs to child i of the character container.</summary>
public class Save
{
    public List<float> charX = new();
    public List<float> charY = new();
    public List<bool> charFound = new();
    public List<float> alpha = new();
    public int nbLeft;
}
