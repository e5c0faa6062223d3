namespace Zekt.Engine;

/// <summary>
/// Mixes the playing voices into interleaved float stereo on demand. Pitch resamples with linear
/// interpolation; a looping voice interpolates across its end into its start, so the loop has no click.
/// The host pulls buffers from the device side; every call is guarded by one lock.
/// </summary>
public sealed class SoftwareMixer : IAudioOutput
{
    sealed class Voice
    {
        public required AudioClip clip;
        public double position;
        public float volume, pitch;
        public bool loop;
        public AudioGroup group;
    }

    readonly object gate = new();
    readonly Dictionary<int, Voice> voices = new();
    readonly List<int> finished = new();
    float soundGain = 1f, musicGain = 1f;

    public SoftwareMixer(int outputRate = 44100)
    {
        if (outputRate <= 0) throw new ArgumentException("The output rate must be positive.");
        this.outputRate = outputRate;
    }

    public int outputRate { get; }
    /// <summary>False without a device: voices are not kept at all.</summary>
    public bool available { get; set; } = true;
    /// <summary>Silences both groups whatever their gains (the --mute option).</summary>
    public bool muted { get; set; }
    public bool audible => available && !muted;

    public int voiceCount { get { lock (gate) return voices.Count; } }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, AudioGroup group)
    {
        if (!available || clip == null || clip.sampleFrames == 0) return;
        lock (gate)
            voices[voice] = new Voice { clip = clip, volume = volume, pitch = Math.Max(pitch, 0.01f), loop = loop, group = group };
    }

    public void Stop(int voice)
    {
        lock (gate) voices.Remove(voice);
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        lock (gate)
            if (voices.TryGetValue(voice, out var v)) v.volume = volume;
    }

    public void SetGroupGain(AudioGroup group, float gain)
    {
        lock (gate)
        {
            if (group == AudioGroup.Music) musicGain = gain;
            else soundGain = gain;
        }
    }

    /// <summary>Fills <paramref name="frames"/> stereo frames (2 floats each) of <paramref name="output"/>; voices that end are dropped.</summary>
    public void Mix(Span<float> output, int frames)
    {
        var dest = output[..(frames * 2)];
        dest.Clear();
        lock (gate)
        {
            finished.Clear();
            foreach (var (id, v) in voices)
                if (!MixVoice(v, dest, frames)) finished.Add(id);
            foreach (int id in finished) voices.Remove(id);
        }
        if (muted) dest.Clear();
    }

    /// <summary>Adds one voice; false once a one-shot voice has played to its end.</summary>
    bool MixVoice(Voice v, Span<float> dest, int frames)
    {
        var clip = v.clip;
        var s = clip.samples;
        int n = clip.sampleFrames, ch = clip.channels;
        float gain = v.volume * (v.group == AudioGroup.Music ? musicGain : soundGain);
        double step = v.pitch * clip.frequency / outputRate;
        double pos = v.position;
        for (int f = 0; f < frames; f++)
        {
            if (pos >= n)
            {
                if (!v.loop) { v.position = pos; return false; }
                pos %= n;
            }
            int i0 = (int)pos;
            int i1 = i0 + 1;
            float t = (float)(pos - i0);
            bool hasNext = i1 < n || v.loop;
            if (i1 >= n) i1 = 0;
            float l0 = s[i0 * ch], r0 = s[i0 * ch + ch - 1];
            float l1 = hasNext ? s[i1 * ch] : 0f, r1 = hasNext ? s[i1 * ch + ch - 1] : 0f;
            dest[f * 2] += (l0 + (l1 - l0) * t) * gain;
            dest[f * 2 + 1] += (r0 + (r1 - r0) * t) * gain;
            pos += step;
        }
        v.position = pos;
        return v.loop || pos < n;
    }
}
