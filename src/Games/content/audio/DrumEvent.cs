namespace Zekt.Games.Content.Audio;

/// <summary>A percussion hit, placed in beats from the start of the track.</summary>
internal readonly record struct DrumEvent(double Beat, Drum Drum, float Velocity);
