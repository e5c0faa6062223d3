using Zekt.Games.Kit;

namespace Zekt.Games.Scenes.Sandbox;

/// <summary>The sandbox's controller: a click plays the blip and moves the marker there; "v" swaps the fly camera between the corner and the full screen.</summary>
public sealed class SandboxController : MonoBehaviour
{
    public static readonly Rect CornerRect = new(0.68f, 0.03f, 0.3f, 0.3f);

    public Camera flyCamera;
    public AudioSource click;
    public Transform marker;
    public bool flyFullScreen;

    public override void Update()
    {
        if (Pointer.SingleTap(out var at))
        {
            click.Play();
            var cam = GetComponent<Camera>();
            var p = cam.ScreenToWorldPoint(new Vector3(at.x, at.y, 8));
            marker.position = new Vector3(p.x, p.y, marker.position.z);
        }
        if (Input.GetKeyDown("v"))
        {
            flyFullScreen = !flyFullScreen;
            flyCamera.rect = flyFullScreen ? new Rect(0, 0, 1, 1) : CornerRect;
        }
    }
}
