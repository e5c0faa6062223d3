using System.IO;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.App;

/// <summary>Writes the generated content to folders so it can be looked at and listened to.</summary>
public static class ContentExport
{
    public static int Run(CommandLine options)
    {
        string dir = null;
        try
        {
            // Both folders are tried before the long drawing starts.
            foreach (string folder in new[] { options.exportArtDir, options.exportAudioDir }.Where(f => f != null))
            {
                dir = folder;
                DataFolder.EnsureNamesFit(folder);
                DataFolder.EnsureWritable(folder);
            }
            if (options.exportArtDir != null)
            {
                dir = options.exportArtDir;
                Console.WriteLine("Drawing every picture and sprite, this takes a few seconds…");
                ArtExport.ExportAll(dir);
                Console.WriteLine($"Images written to {Path.GetFullPath(dir)}");
            }
            if (options.exportAudioDir != null)
            {
                dir = options.exportAudioDir;
                var files = AudioExport.ExportAll(dir);
                Console.WriteLine($"{files.Count} sounds and tracks written to {Path.GetFullPath(dir)}");
            }
            return 0;
        }
        catch (Exception e) when (WriteFailure(e) is Exception cause)
        {
            Console.Error.WriteLine($"Cannot write to \"{dir}\": {cause.Message}");
            return 2;
        }
    }

    /// <summary>The file error behind a failed export (the sounds are written in parallel, which wraps them), or null.</summary>
    static Exception WriteFailure(Exception e)
    {
        if (e is AggregateException all) return all.Flatten().InnerExceptions.Select(WriteFailure).FirstOrDefault(c => c != null);
        return e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException ? e : null;
    }
}
