namespace Zekt.Games.Content.Audio;

/// <summary>The sounds of decorative objects that answer a touch.</summary>
public enum DecorKind { Bell, Duck, Horn, Chime, Cuckoo, Whistle }
