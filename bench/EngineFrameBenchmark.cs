/*
 * Setup registers a scene with a camera and a grid-free crowd of sprites sharing one texture,
 * boots it, and Frame then steps the loop by a sixtieth of a second. The moving parameter decides
 * whether each sprite gets a Wobble, so the two results differ by the cost of those updates and
 * transform changes.
 */
using BenchmarkDotNet.Attributes;

namespace Zekt.Bench;

/// <summary>One engine frame (updates and building the draw list) with a thousand moving sprites, headless.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    sealed class Wobble : MonoBehaviour
    {
        public float phase;
        public override void Update()
        {
            // The phase keeps the sprites apart and its remainder gives a depth from 0 up to 5:
            // sprite 20 has phase 7.4 and z 2.4.
            transform.localPosition = new Vector3(Mathf.Sin(Time.time + phase) * 8, Mathf.Cos(Time.time * 0.7f + phase) * 4, phase % 5);
            transform.Rotate(Vector3.forward, 30 * Time.deltaTime);
        }
    }

    [Params(1000)]
    public int sprites;

    [Params(true, false)]
    public bool moving;

    EngineLoop loop;

    [GlobalSetup]
    public void Setup()
    {
        var context = new EngineContext();
        context.log.toConsole = false;
        context.scenes.registry.Register("Bench", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            var texture = new Texture2D(32, 32);
            var sprite = Sprite.Create(texture, 32);
            for (int i = 0; i < sprites; i++)
            {
                var go = new GameObject("Sprite " + i);
                go.AddComponent<SpriteRenderer>().sprite = sprite;
                if (moving) go.AddComponent<Wobble>().phase = i * 0.37f;
            }
        });
        loop = new EngineLoop(context, new HeadlessHost());
        loop.Boot("Bench");
        // Ten frames run first, so that start-up work stays out of the measurement.
        for (int i = 0; i < 10; i++) loop.Step(1 / 60.0);
    }

    [Benchmark]
    public RenderFrame Frame() => loop.Step(1 / 60.0);
}
