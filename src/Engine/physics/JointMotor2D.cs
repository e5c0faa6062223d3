namespace Zekt.Engine;

/// <summary>Motor of a hinge: the speed it aims for, in degrees per second, and the torque it may use.</summary>
public struct JointMotor2D
{
    public float motorSpeed;
    public float maxMotorTorque;
}
