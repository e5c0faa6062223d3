namespace Zekt.Engine.RaylibHost;

/// <summary>Tells a graphics driver that draws on the CPU from its name, where every texture fetch costs.</summary>
public static class SoftwareRenderer
{
    static readonly string[] names = { "llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render" };

    public static bool Named(string renderer) =>
        renderer != null && names.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));
}
