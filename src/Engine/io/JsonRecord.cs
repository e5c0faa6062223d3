using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zekt.Engine;

/// <summary>
/// JSON of plain records: public fields in declaration order, compact. Files are UTF-8 with a
/// byte-order mark; readers accept them with or without it. The overloads without a type info use
/// reflection; code that ships trimmed passes the type info of a source-generated context.
/// </summary>
public static class JsonRecord
{
    const string Reflection = "Reflection-based JSON; pass a source-generated type info in trimmed code.";

    static readonly byte[] bom = { 0xEF, 0xBB, 0xBF };

    // Strict decoding: a file with bytes that are not UTF-8 is a broken file, not text with holes.
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static JsonSerializerOptions? reflectionOptions;

    /// <summary>The options of every record; source-generated contexts declare the same ones.</summary>
    static JsonSerializerOptions options
    {
        [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
        get => reflectionOptions ??= CreateOptions();
    }

    [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
    static JsonSerializerOptions CreateOptions()
    {
        var o = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            // A stored infinity must not make a whole save fail.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        o.MakeReadOnly();
        return o;
    }

    [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, options);

    public static string ToJson<T>(T record, JsonTypeInfo<T> info) => JsonSerializer.Serialize(record, info);

    /// <summary>Reads a record; a leading byte-order mark character is skipped.</summary>
    [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(StripMark(json), options);

    public static T? FromJson<T>(string json, JsonTypeInfo<T> info) => JsonSerializer.Deserialize(StripMark(json), info);

    /// <summary>The file form: byte-order mark, then the compact JSON in UTF-8.</summary>
    [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
    public static byte[] ToFileBytes<T>(T record) => WithMark(JsonSerializer.SerializeToUtf8Bytes(record, options));

    public static byte[] ToFileBytes<T>(T record, JsonTypeInfo<T> info) => WithMark(JsonSerializer.SerializeToUtf8Bytes(record, info));

    /// <summary>Reads the file form; throws on bytes that are not UTF-8 and on JSON that does not fit the record.</summary>
    [RequiresUnreferencedCode(Reflection), RequiresDynamicCode(Reflection)]
    public static T? FromFileBytes<T>(byte[] bytes) => FromJson<T>(DecodeText(bytes));

    public static T? FromFileBytes<T>(byte[] bytes, JsonTypeInfo<T> info) => FromJson(DecodeText(bytes), info);

    /// <summary>UTF-8 text of a file, without its byte-order mark; invalid bytes throw a DecoderFallbackException.</summary>
    public static string DecodeText(byte[] bytes)
    {
        int start = HasMark(bytes) ? bom.Length : 0;
        return strictUtf8.GetString(bytes, start, bytes.Length - start);
    }

    static bool HasMark(byte[] bytes) => bytes.Length >= 3 && bytes[0] == bom[0] && bytes[1] == bom[1] && bytes[2] == bom[2];

    static string StripMark(string json) => json.Length > 0 && json[0] == '\uFEFF' ? json.Substring(1) : json;

    static byte[] WithMark(byte[] utf8)
    {
        var result = new byte[bom.Length + utf8.Length];
        bom.CopyTo(result, 0);
        utf8.CopyTo(result, bom.Length);
        return result;
    }
}
