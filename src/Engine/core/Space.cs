/*
 * Selects world or own axes for Transform's moves and turns, which default to Self.
 */
namespace Zekt.Engine;

public enum Space { World, Self }
