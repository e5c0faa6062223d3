using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zekt.Engine.RaylibHost;

/// <summary>The window size remembered between runs, in "window.json" in the data folder.</summary>
public sealed class WindowSettings
{
    public const string FileName = "window.json";
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    /// <summary>
    /// The property names are the JSON keys, so after a rename the value in an existing file is
    /// ignored and the default stays.
    /// </summary>
    public int width { get; set; } = DefaultWidth;
    public int height { get; set; } = DefaultHeight;

    /// <summary>A window.json is a few dozen bytes; anything beyond this is not one of ours.</summary>
    const long SizeLimit = 16 << 10;

    /// <summary>The remembered size, or the default when the file is missing, unreadable or not a plain file.</summary>
    public static WindowSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        byte[] bytes = RegularFile.ReadAll(path, SizeLimit, out string problem);
        if (bytes == null)
        {
            if (problem != null) Debug.LogWarning("The window size in " + path + " is not used: " + problem);
            return new WindowSettings();
        }
        try
        {
            var s = JsonSerializer.Deserialize(bytes, WindowSettingsJson.Default.WindowSettings);
            return s != null && s.width >= 200 && s.height >= 150 ? s : new WindowSettings();
        }
        catch (JsonException)
        {
            return new WindowSettings();
        }
    }

    public void Save(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Renamed over the old file, so a link in its place is replaced, never written through.
            WholeFile.Write(Path.Combine(folder, FileName), stream => JsonSerializer.Serialize(stream, this, WindowSettingsJson.Default.WindowSettings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not remember the window size: " + e.Message);
        }
    }
}

[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext;
