/*
 * Runs an engine loop against a software mixer and checks that playback, group volume and
 * destruction show in its voice count and samples. MixingHost hands the mixer to the engine as its
 * audio output and leaves input, clipboard and text to a headless host. Player starts the source
 * from inside a step, so the steps have to run in order.
 */
namespace Zekt.Engine.Tests.Hosting;

/// <summary>The engine's audio sources and master mixer driving a software mixer through a host.</summary>
public class MixerHostTests
{
    sealed class MixingHost : IHost
    {
        readonly HeadlessHost inner = new();
        public readonly SoftwareMixer mixer = new(1000);
        public InputSnapshot Poll() => inner.Poll();
        public IReadOnlyList<TextureUpload> Present(RenderFrame frame) => [];
        public double frameSeconds => inner.frameSeconds;
        public bool closeRequested => false;
        public IAudioOutput audio => mixer;
        public IClipboard clipboard => inner;
        public ITextMeasurer textMeasurer => inner;
    }

    sealed class Player : MonoBehaviour
    {
        public AudioSource source;
        public override void Update()
        {
            // Waiting for the second frame lets the test see zero voices after one step and one
            // voice after the next.
            if (Time.frameCount == 2) source.Play();
        }
    }

    [Fact]
    public void SourcesReachTheMixerAndTheMasterVolumeScalesTheirGroup()
    {
        var ctx = new EngineContext();
        var host = new MixingHost();
        var loop = new EngineLoop(ctx, host);
        ctx.scenes.registry.Register("A", () =>
        {
            var go = new GameObject("Speaker");
            var music = go.AddComponent<AudioSource>();
            // The clip holds a constant 0.5 at the mixer's own rate of 1000, so a mixed sample is
            // 0.5 times the gain.
            music.clip = new AudioClip("m", Enumerable.Repeat(0.5f, 1000).ToArray(), 1, 1000);
            music.loop = true;
            music.outputGroup = AudioGroup.Music;
            go.AddComponent<Player>().source = music;
        });
        loop.Boot("A");
        loop.Step(1 / 60.0);
        Assert.Equal(0, host.mixer.voiceCount);
        loop.Step(1 / 60.0);
        Assert.Equal(1, host.mixer.voiceCount);

        var buf = new float[8];
        host.mixer.Mix(buf, 4);
        Assert.Equal(0.5f, buf[0], 4);
        // A level of -6.0206 dB is a gain of 10^(-6.0206/20) = 0.5, which turns 0.5 into 0.25.
        using (ctx.MakeCurrent()) AudioMixer.master.SetFloat(AudioMixer.MusicVolume, -6.0206f);
        host.mixer.Mix(buf, 4);
        Assert.Equal(0.25f, buf[0], 3);

        // The static engine calls need a current context, and the voice count is read after one
        // more step.
        using (ctx.MakeCurrent()) Object.Destroy(GameObject.Find("Speaker"));
        loop.Step(1 / 60.0);
        Assert.Equal(0, host.mixer.voiceCount);
    }
}
