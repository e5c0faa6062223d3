namespace Zekt.Games.Content.Audio;

/// <summary>Something that turns a note into mono samples, release tail included.</summary>
internal interface IInstrument
{
    float[] Play(float midi, float seconds, float velocity);
}
