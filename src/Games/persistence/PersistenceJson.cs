using System.Text.Json.Serialization;

namespace Zekt.Games.Persistence;

/// <summary>Source-generated JSON of the persistence records, so a trimmed build still reads and writes them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SaveGenericList))]
[JsonSerializable(typeof(Save))]
[JsonSerializable(typeof(ZoomRotPosForSave))]
internal partial class PersistenceJson : JsonSerializerContext
{
    /// <summary>
    /// Writes one small record of each kind and reads it back, in memory, so that the serializers' generic code is
    /// compiled before a scene first saves or loads (the code warm-up calls it).
    /// </summary>
    public static void Rehearse()
    {
        var save = new Save { charX = { 1 }, charY = { 2 }, charFound = { true }, alpha = { 0.5f }, nbLeft = 1 };
        _ = JsonRecord.FromFileBytes(JsonRecord.ToFileBytes(save, Default.Save), Default.Save);
        var store = new SaveGenericList { keysBool = { "b" }, valuesBool = { true }, keysInt = { "i" }, valuesInt = { 1 }, keysFloat = { "f" }, valuesFloat = { 1 } };
        _ = JsonRecord.FromFileBytes(JsonRecord.ToFileBytes(store, Default.SaveGenericList), Default.SaveGenericList);
        var views = new ZoomRotPosForSave { inLevel = { 1 }, listZoom = { 1 }, listRot = { 0 }, listX = { 0 }, listY = { 0 } };
        _ = JsonRecord.FromJson(JsonRecord.ToJson(views, Default.ZoomRotPosForSave), Default.ZoomRotPosForSave);
    }
}
