namespace Zekt.Engine;

/// <summary>Range of a hinge's angle in degrees, relative to the angle when the joint was made.</summary>
public struct JointAngleLimits2D
{
    public float min;
    public float max;
}
