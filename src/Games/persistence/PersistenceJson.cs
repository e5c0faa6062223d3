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
}
