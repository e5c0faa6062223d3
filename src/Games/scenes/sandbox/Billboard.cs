namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Keeps a sprite facing the viewer (same orientation as the viewing camera).</summary>
public sealed class Billboard : MonoBehaviour
{
    public Transform viewer;

    public override void LateUpdate()
    {
        if (viewer != null) transform.rotation = viewer.rotation;
    }
}
