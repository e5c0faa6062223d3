/*
 * Exercises TrackCache.LoadOrRender on real files, in a new folder for each test. A renderer that
 * counts its calls shows whether a track was read from disk or made again. The first call renders
 * and writes the file; a later call reads it if it is intact and otherwise renders and replaces
 * it. Damaged files are made by editing the bytes of a genuine one, so the helpers depend on the
 * file's layout and must change with it.
 */
using System.IO;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class TrackCacheTests
{
    const string Name = "Test Tune";

    /// <summary>A short stereo track on the 16-bit steps, as every rendered track is; each rendering is counted.</summary>
    sealed class Renderer
    {
        public int renders;

        public AudioClip Render()
        {
            renders++;
            // 3000 moments in two channels, 6000 values in all, as one running sine that peaks at
            // 0.8.
            var samples = Enumerable.Range(0, 2 * 3000).Select(i => MathF.Sin(i * 0.01f) * 0.8f).ToArray();
            // Without this rounding, samples kept in 16-bit steps could not come back equal bit
            // for bit.
            Pcm16.Round(samples);
            return new AudioClip(Name, samples, 2, SynthMath.SampleRate);
        }
    }

    /// <summary>
    /// Only builds the path. LoadOrRender is expected to create the folder, while a test that puts
    /// files there first has to create it itself.
    /// </summary>
    static string Folder() => Path.Combine(TestRunFolder.NewDataFolder(), "cache");

    [Fact]
    public void A_kept_track_is_read_back_bit_for_bit_instead_of_rendered_again()
    {
        string folder = Folder();
        var renderer = new Renderer();
        var rendered = TrackCache.LoadOrRender(Name, renderer.Render, folder);
        Assert.True(File.Exists(Path.Combine(folder, TrackCache.FileName(Name))));

        var read = TrackCache.LoadOrRender(Name, renderer.Render, folder);
        // Still one rendering after two calls, so the second clip came from the file; being a
        // different object, it was not kept in memory either.
        Assert.Equal(1, renderer.renders);
        Assert.NotSame(rendered, read);
        Assert.Equal(Name, read.name);
        Assert.Equal((2, SynthMath.SampleRate), (read.channels, read.frequency));
        Assert.Equal(rendered.samples, read.samples);
    }

    /// <summary>Ways a kept file can be wrong: each is rendered again and the file written anew.</summary>
    public static TheoryData<string> Damages => new() { "cut short", "one byte more", "another version", "another track", "garbage", "empty" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_file_is_rendered_again_and_replaced(string damage)
    {
        string folder = Folder();
        var renderer = new Renderer();
        var good = TrackCache.LoadOrRender(Name, renderer.Render, folder);
        string path = Path.Combine(folder, TrackCache.FileName(Name));
        byte[] bytes = File.ReadAllBytes(path);
        // Each damage defeats a different check. Cutting two bytes removes one 16-bit sample, and
        // the garbage keeps the right length, so length alone cannot expose it. Anything not named
        // here, such as "empty", becomes a file of no bytes.
        byte[] damaged = damage switch
        {
            "cut short" => bytes[..^2],
            "one byte more" => bytes.Append((byte)0).ToArray(),
            "another version" => WithInt(bytes, 4, TrackCache.GeneratorVersion + 1),
            "another track" => Renamed(bytes),
            "garbage" => Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 37)).ToArray(),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(path, damaged);

        var again = TrackCache.LoadOrRender(Name, renderer.Render, folder);
        // One rendering made the good file and one replaced the damaged one.
        Assert.Equal(2, renderer.renders);
        Assert.Equal(good.samples, again.samples);
        // The new file must match the first byte for byte, so nothing that varies between runs,
        // such as a time, may be written into it.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Works on a copy, because the test still needs the untouched bytes for its last comparison.
    /// The four bytes are written in the machine's own byte order.
    /// </summary>
    static byte[] WithInt(byte[] bytes, int at, int value)
    {
        var copy = bytes.ToArray();
        BitConverter.GetBytes(value).CopyTo(copy, at);
        return copy;
    }

    /// <summary>The same file claiming to hold a track of another name of the same length.</summary>
    static byte[] Renamed(byte[] bytes)
    {
        // Byte 9 holds the first letter of the name, so "Test Tune" becomes "Best Tune" and every
        // length in the file still fits.
        var copy = bytes.ToArray();
        copy[9] = (byte)'B';
        return copy;
    }

    [Fact]
    public void Keeping_a_track_removes_its_older_versions_and_leaves_other_tracks()
    {
        string folder = Folder();
        Directory.CreateDirectory(folder);
        string old = Path.Combine(folder, TrackCache.FileName(Name, TrackCache.GeneratorVersion - 1));
        string other = Path.Combine(folder, TrackCache.FileName("Other Tune"));
        // Ten zero bytes are no track; the clean-up has to go by file name.
        File.WriteAllBytes(old, new byte[10]);
        File.WriteAllBytes(other, new byte[10]);

        // There is no file for the current version yet, so this call renders and keeps one, which
        // sets off the removal of the older version.
        TrackCache.LoadOrRender(Name, new Renderer().Render, folder);
        Assert.False(File.Exists(old));
        Assert.True(File.Exists(other));
    }
}
