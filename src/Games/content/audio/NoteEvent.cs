namespace Zekt.Games.Content.Audio;

/// <summary>A note of a part, placed in beats from the start of the track.</summary>
internal readonly record struct NoteEvent(double Beat, double Length, int Midi, float Velocity);
