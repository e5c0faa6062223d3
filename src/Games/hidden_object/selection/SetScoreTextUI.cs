/*
 * Gives ScoreLine its interface form: ScoreLine's Update calls show, then setTexts with the
 * finished line if the title is gone.
 */
namespace Zekt.Games.HiddenObject;

/// <summary>The score line as interface texts, hidden during the title.</summary>
public class SetScoreTextUI : ScoreLine
{
    public Text scoreText;
    public Text scoreBack1Text;
    public Text scoreBack2Text;

    protected override bool withLevel => true;

    protected override void setTexts(string line)
    {
        foreach (var t in new[] { scoreText, scoreBack1Text, scoreBack2Text })
            if (t != null) t.text = line;
    }

    protected override void show(bool visible)
    {
        // Runs at every update, so the object is switched only when its state differs.
        if (score.activeSelf != visible) score.SetActive(visible);
    }
}
