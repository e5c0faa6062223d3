namespace Zekt.Games.Content.Audio;

/// <summary>The oscillator shape of an <see cref="AnalogInstrument"/>.</summary>
internal enum Wave { Sine, Triangle, Saw, Square, Pulse }
