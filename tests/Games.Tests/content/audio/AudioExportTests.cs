/*
 * Exports the clips into a new temporary folder, checks the list of files, then reads two WAV
 * files back byte by byte. The coin effect proves the header and the sample scale against the clip
 * in memory; a music track proves stereo, length, peak and loudness.
 */
using System.IO;
using System.Text;
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class AudioExportTests
{
    [Fact]
    public void ExportWritesEveryClipAsSixteenBitWav()
    {
        string dir = Path.Combine(Path.GetTempPath(), "zekt-audio-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = AudioExport.ExportAll(dir);
            Assert.Equal(AudioExport.ExportedFindSounds + 15 + ZektAudio.DecorCount + 5 + ZektAudio.TruvikTrackCount + ZektAudio.SkuvTrackCount
                + DwalmBells.Count + 10 + ZektAudio.DwalmTrackCount, files.Count);
            Assert.Contains("music_picture_walk.wav", files);
            Assert.Contains("truvik_title_jingle.wav", files);
            Assert.Contains("skuv_battle_start.wav", files);
            Assert.Contains("music_red_front.wav", files);
            Assert.Contains("dwalm_bell_24.wav", files);
            Assert.Contains("dwalm_sun_break.wav", files);
            Assert.Contains("music_puffing_waltz.wav", files);
            Assert.All(files, f => Assert.True(File.Exists(Path.Combine(dir, f)), f));

            byte[] coin = File.ReadAllBytes(Path.Combine(dir, "coin.wav"));
            var clip = ZektAudio.Coin(false);
            Assert.Equal("RIFF", Encoding.ASCII.GetString(coin, 0, 4));
            Assert.Equal("WAVE", Encoding.ASCII.GetString(coin, 8, 4));
            // Offsets of the 44-byte header: 22 holds the channels, 24 the sample rate, 34 the
            // bits per sample and 40 the size of the sample data in bytes.
            Assert.Equal(1, BitConverter.ToInt16(coin, 22));
            Assert.Equal(44100, BitConverter.ToInt32(coin, 24));
            Assert.Equal(16, BitConverter.ToInt16(coin, 34));
            Assert.Equal(clip.samples.Length * 2, BitConverter.ToInt32(coin, 40));
            // The loudest sample shows a wrong scale or a clipped value most clearly. A sample of
            // 0.5 would be 16383.5 and be stored as 16384.
            int loudest = Array.IndexOf(clip.samples, clip.samples.MaxBy(Math.Abs));
            short stored = BitConverter.ToInt16(coin, 44 + 2 * loudest);
            Assert.Equal(Math.Round(clip.samples[loudest] * 32767f), stored);

            // A TRUVIK track as written: over a minute of stereo at -1 dBFS peak and music loudness.
            var track = ZektAudio.AllTracks.Single(t => t.name == ZektAudio.TruvikMusic[0].name);
            byte[] wav = File.ReadAllBytes(Path.Combine(dir, "music_plasma_drift.wav"));
            Assert.Equal(2, BitConverter.ToInt16(wav, 22));
            var samples = new float[(wav.Length - 44) / 2];
            for (int i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(wav, 44 + 2 * i) / 32767f;
            Assert.Equal(track.samples.Length, samples.Length);
            // Halved because left and right samples alternate, then divided by the rate to give
            // seconds.
            Assert.InRange(samples.Length / 2 / 44100f, 60f, 120f);
            // A peak of about 0.891 is -1 dBFS.
            Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs)), -1.1, -0.9);
            Assert.InRange(MusicTests.RmsDecibels(samples), -16, -12);
        }
        finally
        {
            // Runs after a failed assertion too, so no exported files stay behind.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
