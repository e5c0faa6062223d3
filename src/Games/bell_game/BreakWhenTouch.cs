namespace Zekt.Games.BellGame;

/// <summary>On the sun in Vusk's flight path: whatever hits it shatters it.</summary>
public sealed class BreakWhenTouch : MonoBehaviour
{
    public DWALMShatter sunShatter;
    public GameObject containerOfFragment;
    public DWALMMainLoop mainScript;

    public override void Start()
    {
        sunShatter.fragmentParent = containerOfFragment.transform;
        mainScript = GameObject.FindWithTag("MainCamera")?.GetComponent<DWALMMainLoop>();
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        // Vusk and the bell he drags may touch it in the same step; it shatters once.
        if (!gameObject.activeSelf) return;
        Debug.Log("We explode!!!");
        sunShatter.explodeDWALMOutro();
        containerOfFragment.GetComponent<AudioSource>()?.Play();
        if (mainScript != null) mainScript.sunBroken = true;
    }
}
