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
    BackgroundSwap swap;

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
        swap.ShowWhenReady();
    }

    protected override Renderer showFirstBackground() => backgroundImage.GetComponent<Renderer>();

    /// <summary>A new picture for the line, painted away from the frames, so no frame of the flight waits for it.</summary>
    protected override void changeBackground()
    {
        swap ??= new BackgroundSwap(backgroundImage);
        swap.Paint(TruvikBackgrounds.createOutroTexture);
    }

    public void loadTRUVIK() => SceneManager.LoadScene(TruvikTable.BoardScene);
}
