/*
 * Holds the music back while the title is showing, then keeps one track of allMusics playing.
 * updateMusic removes the title once its sound ends and calls playMusic, which does nothing while
 * a track is still running.
 */
namespace Zekt.Games.Truvik;

/// <summary>The board's own play list: a random first track, then the others in order, wrapping around.</summary>
public sealed partial class ManageTRUVIK
{
    private protected override void updateMusic()
    {
        if (title == null || !title.activeSelf)
        {
            playMusic();
            return;
        }
        var titleSound = title.GetComponent<AudioSource>();
        if (titleSound == null || titleSound.isPlaying) return;
        Debug.Log("Removing title and starting music");
        title.SetActive(false);
        playMusic();
    }

    public override void playMusic()
    {
        if (allMusics == null || allMusics.transform.childCount == 0) return;
        int count = allMusics.transform.childCount;
        if (currentMusic == null) iMusic = (int)(Random.value * count);
        else if (currentMusic.GetComponent<AudioSource>().isPlaying) return;
        else iMusic++;
        // Catches both the step past the last track and a random value of exactly 1: with 4
        // tracks, index 4 becomes 0.
        if (iMusic == count) iMusic = 0;
        currentMusic = allMusics.transform.GetChild(iMusic).gameObject;
        currentMusic.GetComponent<AudioSource>().Play();
    }

    public override void OnEnable()
    {
        // Nothing plays on the first enable, as no track is chosen yet; later the track stopped by
        // OnDisable starts again.
        if (currentMusic != null) currentMusic.GetComponent<AudioSource>().Play();
    }

    public override void OnDisable()
    {
        if (currentMusic != null) currentMusic.GetComponent<AudioSource>().Stop();
    }
}
