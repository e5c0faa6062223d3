namespace Zekt.Games.Content.Art;

/// <summary>An object of a picture that may answer a touch with a sound; kind names it ("bell", "duck"…).</summary>
public readonly record struct DecorSpot(Vector2 position, string kind);
