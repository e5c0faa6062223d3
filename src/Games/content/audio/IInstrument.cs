namespace Zekt.Games.Content.Audio;

/// <summary>
/// Something that turns a note into mono samples, release tail included. The result depends only
/// on the arguments, so the notes of a part can be rendered side by side; <c>variation</c> picks
/// the noise of instruments that have some (a plucked string's burst).
/// </summary>
internal interface IInstrument
{
    float[] Play(float midi, float seconds, float velocity, int variation = 0);
}
