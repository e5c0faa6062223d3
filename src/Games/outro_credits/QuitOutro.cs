using Zekt.Games.Kit;

namespace Zekt.Games.OutroCredits;

/// <summary>
/// The outro's overlay panel: a click, a touch or escape opens it; its information text fades out
/// over 200 frames each time it is shown.
/// </summary>
public class QuitOutro : MonoBehaviour
{
    public OutroFlight mainGameScript;
    public GameObject me;
    public GameObject infoText;
    public bool activated;
    public int coolDown;
    public const int maxCoolDown = 20;
    public const int maxFadingInfoText = 200;
    public int fadingInfoText;
    public const float stepFadingInfoText = 0.005f;

    public override void Update()
    {
        if (fadingInfoText > 0)
        {
            foreach (Transform child in infoText.transform) FadeBy(child.gameObject, stepFadingInfoText);
            fadingInfoText--;
        }
        if (coolDown != 0) coolDown--;
        else if (Pointer.back) toggle();
        if (coolDown != 0) return;
        // The panel covers the picture, so a press on it counts too: it shows the information again.
        if (Pointer.touchScreen)
        {
            if (Pointer.fingers is 1 or 2) toggle();
        }
        else if (Pointer.anyClick) open();
    }

    void toggle()
    {
        if (activated) hide();
        else
        {
            resetInfoText();
            me.SetActive(true);
            activated = true;
        }
        coolDown = maxCoolDown;
    }

    /// <summary>Closes the panel; also bound to its own close button.</summary>
    public void hide()
    {
        me.SetActive(false);
        activated = false;
    }

    void open()
    {
        if (!activated)
        {
            resetInfoText();
            me.SetActive(true);
            activated = true;
        }
        coolDown = maxCoolDown;
        resetInfoText();
    }

    void resetInfoText()
    {
        foreach (Transform child in infoText.transform) SetAlpha(child.gameObject, 1f);
        fadingInfoText = maxFadingInfoText;
    }

    static void FadeBy(GameObject go, float step)
    {
        var image = go.GetComponent<Image>();
        if (image != null) { var c = image.color; c.a -= step; image.color = c; }
        var text = go.GetComponent<Text>();
        if (text != null) { var c = text.color; c.a -= step; text.color = c; }
    }

    static void SetAlpha(GameObject go, float alpha)
    {
        var image = go.GetComponent<Image>();
        if (image != null) { var c = image.color; c.a = alpha; image.color = c; }
        var text = go.GetComponent<Text>();
        if (text != null) { var c = text.color; c.a = alpha; text.color = c; }
    }
}
