namespace Zekt.Games.Hub;

/// <summary>Placeholder of the rising coin until the hub's own one is merged.</summary>
public class MoveAndDisappear : MonoBehaviour
{
    public void setPos(float xStart, float yStart) => transform.position = new Vector3(xStart, yStart, transform.position.z);
    public void setPosWithSpeed(float xStart, float yStart, float speed) => setPos(xStart, yStart);
}
