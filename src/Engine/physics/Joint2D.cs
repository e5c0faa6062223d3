namespace Zekt.Engine;

/// <summary>Base of the 2D joints.</summary>
public abstract class Joint2D : Behaviour
{
    /// <summary>Reaction force above which the joint breaks; infinity means never.</summary>
    public float breakForce { get; set; } = float.PositiveInfinity;
}
