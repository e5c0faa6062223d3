using System.Threading.Tasks;

namespace Zekt.Games.Hub;

/// <summary>
/// Gives the audio source on its object a clip that is still being made on another thread, on the
/// first frame it is ready; until then the source has no clip, so nothing waits for it. A clip that
/// could not be made stays missing and is logged once.
/// </summary>
public sealed class ArrivingClip : MonoBehaviour
{
    public Task<AudioClip> coming;

    /// <summary>Puts the clip on <paramref name="source"/> now when it is ready, else as soon as it is.</summary>
    public static void Attach(AudioSource source, Task<AudioClip> clip)
    {
        if (clip.IsCompletedSuccessfully)
        {
            source.clip = clip.Result;
            return;
        }
        source.gameObject.AddComponent<ArrivingClip>().coming = clip;
    }

    public override void Update()
    {
        if (coming == null || !coming.IsCompleted) return;
        if (coming.IsCompletedSuccessfully)
            GetComponent<AudioSource>().clip = coming.Result;
        else
            Debug.LogError("A music track could not be made: " + coming.Exception?.GetBaseException().Message);
        coming = null;
        Destroy(this);
    }
}
