namespace Zekt.Games.HiddenObject;

/// <summary>The secret figure of a level: touched once, it sets the level's bit in "smallFound" and vanishes.</summary>
public sealed class SmallFindable : MonoBehaviour
{
    public GameObject me;
    public CreateBoard mainScript;
    public GameObject particleFoundChar;
    public GameObject particlesContainer;

    public override void Start()
    {
        if (mainScript.wasCurrentSmallFound()) Destroy(me);
    }

    public override void Update()
    {
        if (mainScript.gameIsInPause || me == null) return;
        if (Application.platform == RuntimePlatform.Android)
        {
            if (Input.touchCount == 1 && Input.GetTouch(0).phase != TouchPhase.Moved) Test(Input.GetTouch(0).position);
        }
        // A press on an interface control is the control's, as on the board.
        else if (Input.GetMouseButtonDown(0) && !EngineContext.Current.input.pointerOverUI) Test(Input.mousePosition);
    }

    void Test(Vector3 screen)
    {
        Vector2 p = Camera.main.ScreenToWorldPoint(screen);
        var hit = Physics2D.OverlapPoint(p);
        if (hit == null || hit != me.GetComponent<Collider2D>()) return;
        mainScript.smallFound();
        me.GetComponent<AudioSource>()?.Play();
        if (particleFoundChar != null)
        {
            var effect = Instantiate(particleFoundChar, me.transform.position, Quaternion.identity);
            if (particlesContainer != null) effect.transform.SetParent(particlesContainer.transform);
        }
        Destroy(me);
    }
}
