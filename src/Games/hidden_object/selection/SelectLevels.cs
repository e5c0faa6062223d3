using Zekt.Games.Tables;

namespace Zekt.Games.HiddenObject;

/// <summary>The title's level panel made of sprites: levels 1 up to the one reached in the stored mode.</summary>
public sealed class SelectLevels : SpritePanel
{
    /// <summary>Where entries of levels not yet open are parked, out of view.</summary>
    public static readonly Vector3 parked = new(500, 0, 0);

    public GameObject containerOfLevels;

    protected override Transform entries => containerOfLevels?.transform;
    protected override int currentIndex => mainScript.currentLevel - 1;

    public override void Start()
    {
        base.Start();
        if (mainScript == null || containerOfLevels == null) return;
        SetColor(currentIndex, PanelColors.current);
        int reached = StoredProgress.LevelReached(mainScript);
        for (int i = Math.Max(reached, 0); i < entries.childCount; i++)
            entries.GetChild(i).localPosition = parked;
    }

    protected override void choose(int index) => SceneManager.LoadScene(ZektTable.LevelScene(index + 1));
}
