using System.Collections.Generic;

namespace Zekt.Games.Persistence;

/// <summary>
/// The typed key-value store of every game: bool, int and float namespaces, loaded from the save
/// file on first use and written back whole, off the main thread, after <see cref="Save"/>.
/// </summary>
public static partial class LocalSave
{
    public const string FileName = "/prefsAndAll.save";

    /// <summary>Replaced files kept next to the save file.</summary>
    public const int BackupCount = 3;

    internal static LocalSaveState state => EngineContext.Current.State<LocalSaveState>();

    /// <summary>The engine's background writer, which writes the store and the level files off the main thread.</summary>
    internal static BackgroundWriter writer => EngineContext.Current.writer;

    /// <summary>The loaded store; every operation, reads and writes alike, loads the file first.</summary>
    static SaveGeneric store
    {
        get
        {
            var s = state;
            if (s.firstAccess) loadAll(s);
            return s.lastSave;
        }
    }

    public static bool HasBoolKey(string key) => store.boolValues.ContainsKey(key);
    public static bool HasIntKey(string key) => store.intValues.ContainsKey(key);
    public static bool HasFloatKey(string key) => store.floatValues.ContainsKey(key);

    public static bool GetBool(string key) => Get(store.boolValues, key);
    public static int GetInt(string key) => Get(store.intValues, key);
    public static float GetFloat(string key) => Get(store.floatValues, key);

    public static void SetBool(string key, bool value) => Set(store.boolValues, key, value);
    public static void SetInt(string key, int value) => Set(store.intValues, key, value);
    public static void SetFloat(string key, float value) => Set(store.floatValues, key, value);

    /// <summary>Removes the key from the first of the bool, int and float maps that holds it, and from that one only.</summary>
    public static void DeleteKey(string key)
    {
        var s = store;
        if (s.boolValues.Remove(key)) return;
        if (s.intValues.Remove(key)) return;
        s.floatValues.Remove(key);
    }

    static T Get<T>(Dictionary<string, T> map, string key) =>
        map.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("The save key \"" + key + "\" is not present.");

    static void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        map.Remove(key);
        map.Add(key, value);
    }
}
