/*
 * Measures three physics workloads, each in its own engine context so that their worlds do not
 * mix. Setup builds the scenes in code and steps them until they are ready to measure. The point
 * query then reads the board without running frames, while the pile and chain benchmarks step
 * their own loops, carrying the simulation on from call to call.
 */
using BenchmarkDotNet.Attributes;

namespace Zekt.Bench.physics;

/// <summary>A hidden-object board's point query, a frame of a settled pile of boxes, and one of a chain kept turning by a motor.</summary>
[MemoryDiagnoser, InProcess]
public class PhysicsBenchmarks
{
    EngineContext board, pile, chain;
    EngineLoop pileLoop, chainLoop;

    [Params(300)]
    public int colliders;

    [GlobalSetup]
    public void Setup()
    {
        board = new EngineContext();
        board.log.toConsole = false;
        var boardLoop = new EngineLoop(board, new HeadlessHost());
        board.scenes.registry.Register("Board", () =>
        {
            for (int i = 0; i < colliders; i++)
            {
                var go = new GameObject("character " + i);
                // Integer division makes rows of 20: collider 65 stands at x = 5 * 1.5 = 7.5 and y
                // = 3 * 1.5 = 4.5, the grid position nearest to the queried point (7.6, 4.4).
                go.transform.position = new Vector3(i % 20 * 1.5f, i / 20 * 1.5f, i % 7);
                go.AddComponent<BoxCollider2D>();
            }
        });
        boardLoop.Boot("Board");
        boardLoop.Step(1 / 60.0);

        pile = new EngineContext();
        pile.log.toConsole = false;
        pileLoop = new EngineLoop(pile, new HeadlessHost());
        pile.scenes.registry.Register("Pile", () =>
        {
            var ground = new GameObject("ground");
            ground.transform.localScale = new Vector3(40, 1, 1);
            ground.AddComponent<BoxCollider2D>();
            for (int i = 0; i < 100; i++)
            {
                var go = new GameObject("box " + i);
                // Ten columns by ten rows with centres 1.1 apart, so unit boxes start with a gap
                // of 0.1 and have to fall together.
                go.transform.position = new Vector3(i % 10 * 1.1f - 5, 1 + i / 10 * 1.1f, 0);
                go.AddComponent<BoxCollider2D>();
                go.AddComponent<Rigidbody2D>();
            }
        });
        pileLoop.Boot("Pile");
        // Two simulated seconds let the boxes land before anything is measured.
        for (int i = 0; i < 120; i++) pileLoop.Step(1 / 60.0);

        chain = new EngineContext();
        chain.log.toConsole = false;
        chainLoop = new EngineLoop(chain, new HeadlessHost());
        chain.scenes.registry.Register("Chain", () =>
        {
            Rigidbody2D previous = null;
            for (int i = 0; i < 10; i++)
            {
                var link = new GameObject("link " + i);
                link.transform.position = new Vector3(i + 0.5f, 0, 0);
                link.AddComponent<BoxCollider2D>().size = new Vector2(1, 0.2f);
                var hinge = link.AddComponent<HingeJoint2D>();
                // The hinge sits at the link's left end: link i is centred at i + 0.5 and pivots
                // at x = i, where the link before it ends.
                hinge.anchor = new Vector2(-0.5f, 0);
                hinge.connectedBody = previous;
                // The first link has no predecessor; its motor drives the whole chain through the
                // hinges.
                if (previous == null)
                {
                    hinge.useMotor = true;
                    hinge.motor = new JointMotor2D { motorSpeed = 180, maxMotorTorque = 10000 };
                }
                // No body is added explicitly, so this relies on the joint having brought one. A
                // null here would make the next link count as the first and get a motor too.
                previous = link.GetComponent<Rigidbody2D>();
            }
        });
        chainLoop.Boot("Chain");
        for (int i = 0; i < 60; i++) chainLoop.Step(1 / 60.0);
    }

    [Benchmark]
    public Collider2D OverlapPointOnABoard()
    {
        // The static query takes no context, so the board's has to be current while it runs.
        using var _ = board.MakeCurrent();
        return Physics2D.OverlapPoint(new Vector2(7.6f, 4.4f));
    }

    [Benchmark]
    public RenderFrame FrameWithOneStepOf100Boxes() => pileLoop.Step(1 / 50.0);

    [Benchmark]
    public RenderFrame FrameWithOneStepOfAChainOf10Links() => chainLoop.Step(1 / 50.0);
}
