/*
 * Runs the opening title as a frame counter. Start leaves only if the save facility asks for a
 * title; otherwise it builds five plain and five variant copies of each line, which Update then
 * drives. Update passes through three stages, one step a frame: iWait counts the wait,
 * currentPlace the 360 frames of zoom and hold, iFadingSteps the fade, after which the object
 * destroys itself. Timing rests on frames, not seconds.
 */
namespace Zekt.Games.BellGame;

/// <summary>
/// The title over the first moments of the scene: after a wait, the three words and the version line
/// drop in one after another as stacks of shrinking copies, hold, fade out, and the title removes itself.
/// </summary>
public sealed class ShowTitle : MonoBehaviour
{
    public const int nbOfLines = 4, nbOfCopies = 5;
    public const int nbPhaseTotal = 360;
    /// <summary>
    /// From scale 10 to 0.5 is 9.5, or 60 of these steps: the gap between two line starts, so a
    /// line's first copy lands just as the next line appears. Change one and the other must follow.
    /// </summary>
    public const float stepScale = 0.15833333f;
    public const int nbOfFadingSteps = 30;
    /// <summary>
    /// Thirty of these steps take an alpha of 1 down to about 0, so this goes with nbOfFadingSteps.
    /// </summary>
    public const float stepFading = 0.033333335f;
    public const int framesOfWait = 100;
    const float startScale = 10, smallestScale = 0.5f;

    /// <summary>The plain look of each line: the three words, then the version.</summary>
    public GameObject[] lineTemplates = new GameObject[nbOfLines];
    /// <summary>The second look of each line, for the copies that trail the zoom.</summary>
    public GameObject[] variantTemplates = new GameObject[nbOfLines];
    public GameObject[][] lineCopies = Copies();
    public GameObject[][] variantCopies = Copies();
    public int currentPlace;
    public DWALMSave ourSaveFacility = new();
    public float lastSize = 10;
    public bool phaseRandom;
    public int iFadingSteps;
    public int iWait;

    static GameObject[][] Copies() => Enumerable.Range(0, nbOfLines).Select(_ => new GameObject[nbOfCopies]).ToArray();

    /// <summary>The frame, counted after the wait, at which a line starts.</summary>
    public static int startOf(int line) => line * 60;

    public override void Start()
    {
        if (!ourSaveFacility.isTitle())
        {
            Destroy(gameObject);
            return;
        }
        for (int i = 0; i < nbOfCopies; i++)
            for (int line = 0; line < nbOfLines; line++)
            {
                lineCopies[line][i] = CopyOf(lineTemplates[line], line == 0);
                variantCopies[line][i] = CopyOf(variantTemplates[line], line == 0);
            }
    }

    GameObject CopyOf(GameObject template, bool active)
    {
        var copy = Instantiate(template, transform);
        copy.transform.localPosition = template.transform.localPosition;
        copy.transform.localScale = new Vector3(startScale, startScale, 1);
        copy.SetActive(active);
        return copy;
    }

    public override void Update()
    {
        if (iWait < framesOfWait)
        {
            iWait++;
            return;
        }
        currentPlace++;
        // The last line starts at frame 180 and lands by about 240, which leaves some 120 frames
        // of hold.
        if (currentPlace <= nbPhaseTotal)
        {
            for (int line = 0; line < nbOfLines; line++)
            {
                if (line > 0 && currentPlace == startOf(line)) StartLine(line);
                if (currentPlace > startOf(line)) Animate(line);
            }
            return;
        }
        if (iFadingSteps < nbOfFadingSteps)
        {
            Fade();
            iFadingSteps++;
            return;
        }
        Destroy(gameObject);
    }

    void StartLine(int line)
    {
        phaseRandom = false;
        foreach (var copy in lineCopies[line].Concat(variantCopies[line])) copy.SetActive(true);
    }

    void Animate(int line)
    {
        // The first plain copy carries the zoom from frame to frame; the others are set one step
        // smaller each. From 10, the first frame gives 9.84, 9.68 and so on.
        lastSize = lineCopies[line][0].transform.localScale.x;
        foreach (var copy in lineCopies[line])
        {
            lastSize = Math.Max(lastSize - stepScale, smallestScale);
            copy.transform.localScale = new Vector3(lastSize, lastSize, 1);
        }
        foreach (var copy in variantCopies[line])
        {
            // The variants carry on from the last plain copy's size. One that would pass below 0.5
            // is hidden, leaving the plain copies at rest.
            lastSize -= stepScale;
            if (lastSize < smallestScale)
            {
                lastSize = smallestScale;
                copy.SetActive(false);
            }
            copy.transform.localScale = new Vector3(lastSize, lastSize, 1);
        }
    }

    void Fade()
    {
        // Read once before the loop, since the loop changes this very copy; all copies then get
        // the same alpha.
        float alpha = Renderer(lineCopies[0][0]).color.a - stepFading;
        foreach (var copy in lineCopies.Concat(variantCopies).SelectMany(c => c))
        {
            var r = Renderer(copy);
            var c = r.color;
            r.color = new Color(c.r, c.g, c.b, alpha);
        }
    }

    static SpriteRenderer Renderer(GameObject copy) => copy.GetComponent<SpriteRenderer>();
}
