namespace Zekt.Games.Persistence;

/// <summary>The store in memory: three independent typed maps with case-sensitive keys.</summary>
public class SaveGeneric
{
    public Dictionary<string, float> floatValues = new(StringComparer.Ordinal);
    public Dictionary<string, int> intValues = new(StringComparer.Ordinal);
    public Dictionary<string, bool> boolValues = new(StringComparer.Ordinal);

    public SaveGenericList toSaveInList()
    {
        var list = new SaveGenericList();
        foreach (var e in floatValues) { list.keysFloat.Add(e.Key); list.valuesFloat.Add(e.Value); }
        foreach (var e in intValues) { list.keysInt.Add(e.Key); list.valuesInt.Add(e.Value); }
        foreach (var e in boolValues) { list.keysBool.Add(e.Key); list.valuesBool.Add(e.Value); }
        return list;
    }

    /// <summary>
    /// Rebuilds the three maps from the file form. Throws InvalidDataException when a value list is
    /// shorter than its keys or a key repeats; values beyond their keys are ignored.
    /// </summary>
    public void fromSaveInList(SaveGenericList saveInList)
    {
        var floats = Rebuild(saveInList.keysFloat, saveInList.valuesFloat, "float");
        var ints = Rebuild(saveInList.keysInt, saveInList.valuesInt, "int");
        var bools = Rebuild(saveInList.keysBool, saveInList.valuesBool, "bool");
        floatValues = floats;
        intValues = ints;
        boolValues = bools;
    }

    static Dictionary<string, T> Rebuild<T>(List<string> keys, List<T> values, string kind)
    {
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        keys ??= new List<string>();
        values ??= new List<T>();
        if (values.Count < keys.Count)
            throw new System.IO.InvalidDataException($"{keys.Count} {kind} keys but only {values.Count} values");
        for (int i = 0; i < keys.Count; i++)
        {
            if (keys[i] == null) throw new System.IO.InvalidDataException($"{kind} key {i} is null");
            if (!map.TryAdd(keys[i], values[i])) throw new System.IO.InvalidDataException($"{kind} key \"{keys[i]}\" repeated");
        }
        return map;
    }
}
