namespace Zekt.Games.HiddenObject;

/// <summary>The score line in the board's world: a text and two shadow copies, moved aside during the title.</summary>
public sealed class SetScoreText : ScoreLine
{
    public TextMesh scoreText;
    public TextMesh scoreBack1Text;
    public TextMesh scoreBack2Text;

    protected override bool withLevel => false;

    protected override void setTexts(string line)
    {
        foreach (var t in new[] { scoreText, scoreBack1Text, scoreBack2Text })
            if (t != null) t.text = line;
    }

    protected override void show(bool visible)
    {
        var p = score.transform.localPosition;
        score.transform.localPosition = new Vector3(visible ? 0 : 100, p.y, 7);
    }
}
