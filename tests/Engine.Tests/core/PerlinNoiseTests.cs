/*
 * Checks that the vector forms of Perlin noise, the precomputed grid and the eight-lane Mathf
 * overload, agree with the single-point function, which serves as the reference.
 */
using System.Runtime.Intrinsics;

namespace Zekt.Engine.Tests.core;

public class PerlinNoiseTests
{
    // Negative, fractional and large coordinates, and points on the lattice itself.
    static readonly float[] xs = { -1234.56f, -1f, -0.25f, 0f, 0.5f, 1f, 3.999f, 17.3f, 255.5f, 256f, 1000.01f, 123456.7f, 8e6f, 0.001f, 42f, 99.99f };

    [Fact]
    public void The_lane_forms_give_the_point_values_to_the_bit()
    {
        // The sixteen coordinates form two groups of eight, as the constructor demands.
        var grid = new PerlinNoiseGrid(xs);
        foreach (float y in new[] { -77.7f, 0f, 0.3f, 12.5f, 511.75f, 4096.1f })
        {
            var row = new PerlinNoiseGrid.Row(y);
            for (int first = 0; first < xs.Length; first += PerlinNoiseGrid.Lanes)
            {
                Vector256<float> fromGrid = grid.Sample(first, row);
                Vector256<float> fromPoints = Mathf.PerlinNoise(Vector256.Create<float>(xs.AsSpan(first, 8)), Vector256.Create(y));
                for (int lane = 0; lane < 8; lane++)
                {
                    float expected = Mathf.PerlinNoise(xs[first + lane], y);
                    // The comparison has no tolerance, so even a reordered addition that rounds
                    // differently in one form fails here.
                    Assert.Equal(expected, fromGrid[lane]);
                    Assert.Equal(expected, fromPoints[lane]);
                }
            }
        }
    }

    /// <summary>
    /// Twelve values are one and a half groups; they are refused, not padded.
    /// </summary>
    [Fact]
    public void A_grid_takes_whole_groups_of_lanes_only() =>
        Assert.Throws<ArgumentException>(() => new PerlinNoiseGrid(new float[12]));
}
