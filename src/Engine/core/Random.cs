/*
 * Hands out random numbers and points from the RandomSource of the current engine context, which
 * is looked up on each use. The shape properties are built from value and Range, so each read
 * advances the same sequence, and changing the number or order of draws changes what a seed
 * produces afterwards.
 */
namespace Zekt.Engine;

/// <summary>The shared uniform random source of the current context.</summary>
public static class Random
{
    static RandomSource source => EngineContext.Current.random;

    /// <summary>Uniform in [0, 1], both ends possible.</summary>
    public static float value => source.Value();
    public static void InitState(int seed) => source.InitState(seed);
    public static float Range(float min, float max) => source.Range(min, max);
    /// <summary>Integer in [min, max), max excluded.</summary>
    public static int Range(int min, int max) => source.Range(min, max);
    public static Vector2 insideUnitCircle
    {
        get
        {
            // The square root spreads points evenly by area: a draw of 0.25 gives radius 0.5,
            // which encloses a quarter of the disc.
            float a = value * MathF.PI * 2f, r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
    public static Vector3 onUnitSphere
    {
        get
        {
            // Equal slices of z cover equal areas of a sphere, so a uniform z favours no pole.
            float z = Range(-1f, 1f), a = value * MathF.PI * 2f, r = MathF.Sqrt(1 - z * z);
            return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
        }
    }
    /// <summary>
    /// Volume grows with the cube of the radius, hence the cube root: 0.125 gives 0.5.
    /// </summary>
    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);
}
