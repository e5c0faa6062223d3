namespace Zekt.Games.OutroCredits;

/// <summary>Keeps an object at a fixed offset from a camera's position without taking on the camera's scale.</summary>
public sealed class FollowCamera : MonoBehaviour
{
    public Transform target;
    public Vector3 offset;

    public override void LateUpdate()
    {
        if (target != null) transform.position = target.position + offset;
    }
}
