namespace Zekt.Games.Persistence;

/// <summary>The file form of the store; the field order is the member order of the file.</summary>
public class SaveGenericList
{
    public List<string> keysBool = new();
    public List<bool> valuesBool = new();
    public List<string> keysInt = new();
    public List<int> valuesInt = new();
    public List<string> keysFloat = new();
    public List<float> valuesFloat = new();
}
