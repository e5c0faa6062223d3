/*
 * Lists the choices for texture filtering and for edge wrapping.
 */
namespace Zekt.Engine;

public enum FilterMode { Point, Bilinear, Trilinear }

public enum TextureWrapMode { Clamp, Repeat }
