using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zekt.Engine;

/// <summary>
/// <see cref="Mathf.PerlinNoise(float, float)"/> over a grid with fixed columns: the lattice terms of the
/// columns are worked out once, so a row costs only the hashing and blending, eight columns at a time.
/// Every sample equals Mathf.PerlinNoise at the same point.
/// </summary>
public sealed class PerlinNoiseGrid
{
    public const int Lanes = 8;

    readonly int[] hashLow, hashHigh;
    readonly float[] frac, fade;

    /// <summary>The terms of one row, from its y coordinate.</summary>
    public readonly struct Row
    {
        internal readonly Vector256<int> cell;
        internal readonly Vector256<float> frac, fade;

        public Row(float y)
        {
            PerlinNoiseGenerator.Cell(y, out int c, out float f, out float u);
            cell = Vector256.Create(c);
            frac = Vector256.Create(f);
            fade = Vector256.Create(u);
        }
    }

    /// <summary>The x coordinates of the columns; their count must be a multiple of <see cref="Lanes"/>.</summary>
    public PerlinNoiseGrid(ReadOnlySpan<float> columns)
    {
        if (columns.Length % Lanes != 0) throw new ArgumentException($"A noise grid takes a multiple of {Lanes} columns, got {columns.Length}.");
        hashLow = new int[columns.Length];
        hashHigh = new int[columns.Length];
        frac = new float[columns.Length];
        fade = new float[columns.Length];
        for (int i = 0; i < columns.Length; i++)
        {
            PerlinNoiseGenerator.Cell(columns[i], out int cell, out frac[i], out fade[i]);
            hashLow[i] = PerlinNoiseGenerator.Hash(cell);
            hashHigh[i] = PerlinNoiseGenerator.Hash(cell + 1);
        }
    }

    /// <summary>The noise at columns first..first+7 of a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<float> Sample(int first, in Row row) => PerlinNoiseGenerator.Noise01(
        Vector256.Create<int>(hashLow.AsSpan(first, Lanes)), Vector256.Create<int>(hashHigh.AsSpan(first, Lanes)),
        Vector256.Create<float>(frac.AsSpan(first, Lanes)), Vector256.Create<float>(fade.AsSpan(first, Lanes)),
        row.cell, row.frac, row.fade);
}
