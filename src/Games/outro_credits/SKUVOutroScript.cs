using Zekt.Games.PixelBattle;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The end of SKUV: page after page of text arrives from in front of the screen, shrinking with a
/// trail of copies, then fades, over a grid of ten by ten turning cubes that all show one battle.
/// The battle is made once and never ends; the pages cycle for as long as the scene lasts.
/// </summary>
public sealed partial class SKUVOutroScript : MonoBehaviour
{
    public const string TIMETOFINISH = OutroLines.TIMETOFINISH;
    public const int NB_OF_ELEMENTS = 20;
    public const int NB_OF_CUBE_X = 10, NB_OF_CUBE_Y = 10, HALF_NB_OF_CUBE_X = 5, HALF_NB_OF_CUBE_Y = 5, NB_OF_CUBE_X_Y = 100;
    public const int nbFrameForPhase = 120, nbFrameForPhasePause = 160, nbOfFadingSteps = 90;
    public const float stepScale = 0.015833333f, stepFading = 0.011111111f;
    /// <summary>Each army's level is drawn below this.</summary>
    public const int LevelRange = 200;
    const float CubeAlpha = 0.6f;

    public string timeSpentTxt = "";
    internal readonly List<string> allTitlesAndNames = new(OutroLines.Skuv);
    public int iText;
    /// <summary>The template of a text copy: a text mesh, inactive.</summary>
    public GameObject lineTextTemplate;
    /// <summary>The template of a cube: a renderer of the cube model, inactive.</summary>
    public GameObject gameBack;
    /// <summary>The colour of the largest copy of the trail; the smallest, drawn on top, keeps the template's.</summary>
    public Color trailColor = new(0.2f, 0.32f, 0.85f, 1f);
    public readonly GameObject[] allLineText = new GameObject[NB_OF_ELEMENTS];
    public readonly TextMesh[] allTextMesh = new TextMesh[NB_OF_ELEMENTS];
    public readonly Transform[] allTextTransform = new Transform[NB_OF_ELEMENTS];
    public readonly GameObject[] allBacks = new GameObject[NB_OF_CUBE_X_Y];
    public int currentPlace;
    public float lastSize = 10;
    public int iFadingSteps;
    public float sizeTextMin = 0.05f;

    public readonly AttractBattle battle = new(LevelRange);

    public override void Start()
    {
        Application.targetFrameRate = 60;
        completeStrings();
        var textColor = lineTextTemplate.GetComponent<TextMesh>().color;
        for (int i = 0; i < NB_OF_ELEMENTS; i++)
        {
            var copy = Instantiate(lineTextTemplate, transform);
            copy.SetActive(true);
            copy.transform.localScale = Vector3.one;
            allLineText[i] = copy;
            allTextMesh[i] = copy.GetComponent<TextMesh>();
            allTextMesh[i].color = Color.Lerp(trailColor, textColor, i / (NB_OF_ELEMENTS - 1f));
            allTextTransform[i] = copy.transform;
        }
        // The copies take the template's material: its colour at alpha 0.6 and the one battle texture.
        var material = gameBack.GetComponentInChildren<MeshRenderer>(true).material;
        material.color = new Color(material.color.r, material.color.g, material.color.b, CubeAlpha);
        material.mainTexture = battle.arena.texture;
        for (int a = 0; a < NB_OF_CUBE_X; a++)
            for (int j = 0; j < NB_OF_CUBE_Y; j++)
            {
                var cube = Instantiate(gameBack, transform);
                cube.SetActive(true);
                cube.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
                cube.transform.localPosition = new Vector3((a - HALF_NB_OF_CUBE_X) / 10f * 4, (j - HALF_NB_OF_CUBE_Y) / 10f * 4, 5);
                allBacks[NB_OF_CUBE_Y * a + j] = cube;
            }
        battle.InitSKUVEngine();
    }

    public override void Update()
    {
        battle.frame();
        int p = currentPlace++;
        if (p < nbFrameForPhase) shrinkText();
        else if (iFadingSteps < nbOfFadingSteps) fadeText();
        else if (currentPlace > nbFrameForPhasePause) nextPage();
        turnCubes();
    }

    /// <summary>Each copy one step smaller than the one before it, starting one step below the first copy.</summary>
    void shrinkText()
    {
        lastSize = allTextTransform[0].localScale.x;
        foreach (var t in allTextTransform)
        {
            lastSize = Math.Max(lastSize - stepScale, sizeTextMin);
            t.localScale = new Vector3(lastSize, lastSize, 1);
        }
    }

    void fadeText()
    {
        float alpha = allTextMesh[0].color.a - stepFading;
        foreach (var text in allTextMesh)
        {
            var c = text.color;
            text.color = new Color(c.r, c.g, c.b, alpha);
        }
        iFadingSteps++;
    }

    void nextPage()
    {
        sizeTextMin = 0.035f;
        iFadingSteps = 0;
        lastSize = 10;
        currentPlace = 0;
        string page = allTitlesAndNames[iText] == TIMETOFINISH ? timeSpentTxt : allTitlesAndNames[iText];
        for (int i = 0; i < NB_OF_ELEMENTS; i++)
        {
            var c = allTextMesh[i].color;
            allTextMesh[i].color = new Color(c.r, c.g, c.b, 1);
            allTextMesh[i].text = page;
            allTextTransform[i].localScale = Vector3.one;
        }
        iText = (iText + 1) % allTitlesAndNames.Count;
    }

    /// <summary>
    /// The first cube turns slowly; each other cube takes the turn its neighbour had a frame before, so
    /// the motion ripples through the grid one cube a frame.
    /// </summary>
    void turnCubes()
    {
        for (int i = NB_OF_CUBE_X_Y - 1; i > 0; i--) allBacks[i].transform.localRotation = allBacks[i - 1].transform.localRotation;
        var first = allBacks[0].transform;
        float dt = Time.deltaTime;
        first.Rotate(Vector3.right, 2 * dt);
        first.Rotate(Vector3.up, 3 * dt);
    }
}
