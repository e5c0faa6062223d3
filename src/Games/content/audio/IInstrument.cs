namespace Zekt.Games.Content.Audio;

/// <summary>
/// Something that turns a note into mono samples, release tail included, written into the start of
/// the caller's note buffer. The result depends only on the arguments; <c>variation</c> picks the
/// noise of instruments that have some (a plucked string's burst).
/// </summary>
internal interface IInstrument
{
    Span<float> Play(NoteBuffer into, float midi, float seconds, float velocity, int variation = 0);
}
