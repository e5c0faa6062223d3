namespace Zekt.Engine;

/// <summary>How a body moves: by forces, only by code and velocity, or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }
