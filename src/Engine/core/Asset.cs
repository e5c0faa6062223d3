namespace Zekt.Engine;

/// <summary>Shared content (textures, sprites, clips, fonts): never copied by Instantiate.</summary>
public abstract class Asset : Object { }
