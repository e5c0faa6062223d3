namespace Zekt.Games.Content.Audio;

/// <summary>The percussion pieces a track can use.</summary>
internal enum Drum { Kick, Snare, HiHat, OpenHat, Clap, Shaker, Rim, Tambourine, LowTom, HighTom }
