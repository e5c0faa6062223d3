using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>The sound device: a stereo float stream fed from the software mixer once a frame. No device means silence.</summary>
internal sealed unsafe class RaylibAudio : IDisposable
{
    const int Rate = 44100, BufferFrames = 2048;

    public readonly SoftwareMixer mixer = new(Rate);
    readonly float[] buffer = new float[BufferFrames * 2];
    AudioStream stream;
    readonly bool ready;

    public RaylibAudio(bool mute, bool verbose)
    {
        mixer.muted = mute;
        if (!verbose) AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            mixer.available = false;
            Debug.LogWarning("No audio device found: the game runs without sound.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(Rate, 32, 2);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Refills whichever halves of the stream the device has finished.</summary>
    public void Pump()
    {
        if (!ready) return;
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            mixer.Mix(buffer, BufferFrames);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
