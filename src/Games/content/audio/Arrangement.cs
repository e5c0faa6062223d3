namespace Zekt.Games.Content.Audio;

/// <summary>The notes of every part of a track, ready to render.</summary>
internal sealed class Arrangement
{
    public readonly List<NoteEvent> Lead = new(), Counter = new(), Chords = new(), Pad = new(), Bass = new();
    public readonly List<DrumEvent> Drums = new();
}
