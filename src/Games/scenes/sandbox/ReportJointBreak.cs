namespace Zekt.Games.Scenes.Sandbox;

/// <summary>Tells the log and the status line when the joint on this object breaks.</summary>
public sealed class ReportJointBreak : MonoBehaviour
{
    public Text status;

    public override void OnJointBreak2D(Joint2D brokenJoint)
    {
        Debug.Log("Joint broke on " + name + " at " + brokenJoint.reactionForce.magnitude.ToString("F0") + " N");
        status.text = "The joint broke!";
    }
}
