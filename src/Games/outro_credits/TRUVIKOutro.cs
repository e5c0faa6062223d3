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

    public override void Start()
    {
        base.Start();
        changeBackground();
    }

    protected override Renderer showFirstBackground() => backgroundImage.GetComponent<Renderer>();

    protected override void changeBackground() => TruvikBackgrounds.createOutroTexture(ComputedPicture.On(backgroundImage));

    public void loadTRUVIK() => SceneManager.LoadScene(TruvikTable.BoardScene);
}
