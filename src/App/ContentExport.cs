/*
 * Runs the export options and turns the outcome into an exit code: 0 when the requested exports
 * finish, 2 when a folder cannot be written. Pictures come before sounds, and both can be asked
 * for in one run.
 */
using System.IO;
using Zekt.Games.Content.Art;
using Zekt.Games.Content.Audio;

namespace Zekt.App;

/// <summary>Writes the generated content to folders so it can be looked at and listened to.</summary>
public static class ContentExport
{
    public static int Run(CommandLine options)
    {
        try
        {
            // A failure here leaves the try block, so the sounds are not attempted after it.
            if (options.exportArtDir != null)
            {
                Console.WriteLine("Drawing every picture and sprite, this takes a few seconds…");
                ArtExport.ExportAll(options.exportArtDir);
                Console.WriteLine($"Images written to {Path.GetFullPath(options.exportArtDir)}");
            }
            if (options.exportAudioDir != null)
            {
                var files = AudioExport.ExportAll(options.exportAudioDir);
                Console.WriteLine($"{files.Count} sounds and tracks written to {Path.GetFullPath(options.exportAudioDir)}");
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Only errors typical of a bad or unwritable path are caught; others pass on to the
            // caller.
            Console.Error.WriteLine($"Cannot write there: {e.Message}");
            return 2;
        }
    }
}
