namespace Zekt.Games.Kit;

/// <summary>Keeps the object's rotation as it was created: it follows its parent but never turns.</summary>
public sealed class FixRotation : MonoBehaviour
{
    public Quaternion rotation;

    public override void Awake() => rotation = transform.rotation;

    public override void LateUpdate() => transform.rotation = rotation;
}
