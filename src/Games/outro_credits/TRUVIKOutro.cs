using System.Threading.Tasks;
using Zekt.Games.Content.Art;
using Zekt.Games.Tables;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The TRUVIK outro: the ZEKT outro's flight with TRUVIK's keys and lines and no input, towards one
/// background that is computed anew for every line.
/// </summary>
public sealed class TRUVIKOutro : OutroFlight
{
    /// <summary>The quad whose texture is painted again at every change of line.</summary>
    public GameObject backgroundImage;

    public TRUVIKOutro() : base(OutroLines.Truvik) { }

    protected override BoardKeys Keys => TruvikTable.keys;

    /// <summary>When the lines start over the title stays faded out: the flights go straight on.</summary>
    protected override bool replaysTitle => false;

    internal override void completeStrings() => gameModeUnlocked = timeSummary(finishedMode);

    /// <summary>The next background, painted on a worker; it shows once it is on the graphics card.</summary>
    Task<PaintedBackground> painting;

    public override void Start()
    {
        base.Start();
        // Black until the first picture is painted.
        _ = ComputedPicture.On(backgroundImage);
        changeBackground();
    }

    public override void Update()
    {
        base.Update();
        ShowPaintedBackground();
    }

    protected override Renderer showFirstBackground() => backgroundImage.GetComponent<Renderer>();

    /// <summary>
    /// A new picture for the line, painted away from the frames, so no frame of the flight waits for it; the line
    /// before gets its own first, should it still be in the making.
    /// </summary>
    protected override void changeBackground()
    {
        if (painting != null) Show(painting.GetAwaiter().GetResult());
        painting = TruvikBackgrounds.PaintInBackground(TruvikBackgrounds.createOutroTexture);
    }

    /// <summary>Puts the painted background on the quad once the graphics card holds it.</summary>
    void ShowPaintedBackground()
    {
        if (painting is not { IsCompleted: true }) return;
        var painted = painting.GetAwaiter().GetResult();
        if (painted.texture.uploaded) Show(painted);
        else TextureWarmup.current.Request([painted.texture]);
    }

    /// <summary>Shows the painted background in place of the one before, which is let go.</summary>
    void Show(PaintedBackground painted)
    {
        painting = null;
        painted.PassOnLog();
        var material = backgroundImage.GetComponent<MeshRenderer>().material;
        material.mainTexture?.Release();
        material.mainTexture = painted.texture;
    }

    public void loadTRUVIK() => SceneManager.LoadScene(TruvikTable.BoardScene);
}
