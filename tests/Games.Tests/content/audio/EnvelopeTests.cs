/*
 * Checks the envelope in its two forms: Level, which computes the value at any time directly, and
 * EnvelopeCursor, which steps one sample per call. The two must agree over a note's whole tail,
 * and Level itself must start at zero, settle and fade out.
 */
using Zekt.Games.Content.Audio;

namespace Zekt.Games.Tests.Content.Audio;

public class EnvelopeTests
{
    [Theory]
    [InlineData(0.01f, 0.3f, 0.5f, 0.2f, 0.4f)]
    [InlineData(0.2f, 1.0f, 0.8f, 1.5f, 1.0f)]
    [InlineData(0.002f, 0.5f, 0f, 0.5f, 0.05f)]
    public void TheSampleBySampleCursorFollowsTheEnvelope(float attack, float decay, float sustain, float release, float held)
    {
        var envelope = new Envelope(attack, decay, sustain, release);
        var cursor = new EnvelopeCursor(envelope, held);
        int frames = SynthMath.Frames(envelope.Tail(held));
        // Next advances the cursor, so it must be called exactly once per frame, starting at time
        // zero. In the first data row the note is held past attack and decay (0.31 s against 0.4
        // s); in the other two the release begins before the decay is over.
        for (int i = 0; i < frames; i++)
        {
            float expected = envelope.Level(i / (float)SynthMath.SampleRate, held);
            Assert.InRange(cursor.Next(), expected - 0.001f, expected + 0.001f);
        }
    }

    [Fact]
    public void ANoteRisesWithoutAJumpAndDiesAwayByTheEndOfItsTail()
    {
        var envelope = new Envelope(0f, 0.2f, 0.6f, 0.3f);
        Assert.Equal(0f, envelope.Level(0f, 1f));
        // Even with an attack of 0, the second sample may rise to 0.05 at most.
        Assert.InRange(envelope.Level(1f / SynthMath.SampleRate, 1f), 0f, 0.05f);
        // At 0.9 s the 0.2 s decay is over and the note is still held, so the level is the sustain
        // of 0.6.
        Assert.InRange(envelope.Level(0.9f, 1f), 0.59f, 0.61f);
        Assert.InRange(envelope.Level(envelope.Tail(1f), 1f), 0f, 0.001f);
    }
}
