/*
 * Writes a 44-byte RIFF header, then the clip's samples in stored order, leaving the stream open
 * for its owner.
 */
using System.IO;
using System.Text;

namespace Zekt.Games.Content.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file.</summary>
internal static class WavWriter
{
    public static void Write(AudioClip clip, Stream stream)
    {
        int dataBytes = clip.samples.Length * 2;
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.channels);
        w.Write(clip.frequency);
        w.Write(clip.frequency * clip.channels * 2);
        w.Write((short)(clip.channels * 2));
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        var pcm = new byte[dataBytes];
        for (int i = 0; i < clip.samples.Length; i++)
        {
            short s = Pcm16.Encode(clip.samples[i]);
            // WAV is little-endian, so the low byte goes first.
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }
        w.Write(pcm);
    }
}
