namespace Zekt.Engine;

/// <summary>The two output groups of the mixer.</summary>
public enum AudioGroup { Sound, Music }
