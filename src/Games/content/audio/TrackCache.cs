using System.IO;
using System.Runtime.InteropServices;

namespace Zekt.Games.Content.Audio;

/// <summary>
/// Keeps rendered music tracks in the cache folder as raw 16-bit samples, keyed by the track's name and
/// the synthesis version, so a later run reads a track in a few milliseconds instead of rendering it
/// for a second. A file that is missing, of another version, damaged or cut short is rendered again.
/// </summary>
internal static class TrackCache
{
    /// <summary>Raise whenever the synthesis of any track changes, so old cached tracks are rendered again.</summary>
    public const int GeneratorVersion = 1;
    const int Magic = 0x52544B5A;

    /// <summary>Two minutes of stereo take about 21 MB; a file larger than this is not read.</summary>
    public const long SizeLimit = 64L << 20;

    const int ChunkSamples = 1 << 15;

    public static string FileName(string track, int version = GeneratorVersion) => $"track-{Slug(track)}-v{version}.pcm";

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-'));

    /// <summary>The track from <paramref name="cacheFolder"/>, else rendered and kept there; without a folder simply rendered.</summary>
    public static AudioClip LoadOrRender(string name, Func<AudioClip> render, string? cacheFolder) =>
        cacheFolder == null ? render() : CacheFolder.LoadOrMake(cacheFolder, "track-", FileName(name), path => TryLoad(path, name), render,
            track => Save(track, cacheFolder), "Music", "it is rendered again each time");

    public static void Save(AudioClip track, string cacheFolder) =>
        CacheFolder.Replace(cacheFolder, $"track-{Slug(track.name)}-v*.pcm", FileName(track.name), stream => Write(track, stream));

    static void Write(AudioClip track, Stream stream)
    {
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(GeneratorVersion);
            writer.Write(track.name);
            writer.Write(track.channels);
            writer.Write(track.frequency);
            writer.Write(track.sampleFrames);
        }
        var chunk = new short[ChunkSamples];
        var samples = track.samples;
        for (int start = 0; start < samples.Length; start += ChunkSamples)
        {
            int count = Math.Min(ChunkSamples, samples.Length - start);
            for (int i = 0; i < count; i++) chunk[i] = Pcm16.Encode(samples[start + i]);
            // Samples are kept in the machine's byte order; every platform the game runs on is little-endian.
            stream.Write(MemoryMarshal.AsBytes(chunk.AsSpan(0, count)));
        }
    }

    /// <summary>The cached track, or null when the file is missing, of another version or track, damaged or of the wrong length.</summary>
    public static AudioClip? TryLoad(string path, string name)
    {
        using FileStream? stream = RegularFile.OpenRead(path, SizeLimit, out _);
        if (stream == null) return null;
        try
        {
            using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != GeneratorVersion || reader.ReadString() != name) return null;
            int channels = reader.ReadInt32(), frequency = reader.ReadInt32(), frames = reader.ReadInt32();
            if (channels is < 1 or > 2 || frequency != SynthMath.SampleRate || frames <= 0) return null;
            long count = (long)frames * channels;
            if (stream.Length - stream.Position != count * sizeof(short)) return null;
            var samples = new float[count];
            var chunk = new short[ChunkSamples];
            for (int start = 0; start < samples.Length; start += ChunkSamples)
            {
                int n = (int)Math.Min(ChunkSamples, samples.Length - start);
                stream.ReadExactly(MemoryMarshal.AsBytes(chunk.AsSpan(0, n)));
                for (int i = 0; i < n; i++) samples[start + i] = Pcm16.Decode(chunk[i]);
            }
            return new AudioClip(name, samples, channels, frequency);
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
