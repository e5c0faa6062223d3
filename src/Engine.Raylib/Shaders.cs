using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zekt.Engine.RaylibHost;

/// <summary>The window's own fragment shaders, beside raylib's default one.</summary>
internal static class Shaders
{
    /// <summary>
    /// An opaque picture drawn untinted is its texture alone. raylib's default shader multiplies every
    /// pixel by the tint twice, a quarter of a software renderer's cost for a picture filling the window.
    /// </summary>
    const string PictureFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;

    /// <summary>For untinted opaque pictures; loaded with the window.</summary>
    public static Shader picture { get; private set; }

    public static void LoadPicture() => picture = Load(PictureFragment, "picture");

    public static void UnloadPicture() => Raylib.UnloadShader(picture);

    /// <summary>Compiles a fragment shader over raylib's default vertex shader.</summary>
    public static unsafe Shader Load(string fragment, string what)
    {
        IntPtr fs = Marshal.StringToCoTaskMemUTF8(fragment);
        try
        {
            var shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
            if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException($"The {what} shader did not compile.");
            return shader;
        }
        finally
        {
            Marshal.FreeCoTaskMem(fs);
        }
    }
}
