namespace Zekt.Games.Content.Audio;

/// <summary>Level, stereo place and effect sends of one part of a track.</summary>
internal readonly record struct PartMix(float Gain, float Pan, float Reverb, float Echo = 0f);
