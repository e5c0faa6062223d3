namespace Zekt.Games.Persistence;

/// <summary>Store reads that fall back to a default when the key is absent, as every caller does.</summary>
internal static class StoredValue
{
    public static int intOr(string key, int fallback) => LocalSave.HasIntKey(key) ? LocalSave.GetInt(key) : fallback;
    public static float floatOr(string key, float fallback) => LocalSave.HasFloatKey(key) ? LocalSave.GetFloat(key) : fallback;
}
