namespace Zekt.Games.Scenes.Board;

/// <summary>
/// The sparkle of a find: grows, turns and fades, then removes itself. The template lies outside
/// any container and stays still; copies play once the board puts them into their container.
/// </summary>
public sealed class FoundEffect : MonoBehaviour
{
    public float lifeTime = 0.8f;
    public float growth = 2.5f;
    float age;
    Vector3 startScale;
    float startAlpha = -1;

    public override void Update()
    {
        if (transform.parent == null) return;
        var r = GetComponent<SpriteRenderer>();
        if (startAlpha < 0)
        {
            startScale = transform.localScale;
            startAlpha = r != null ? r.material.color.a : 1f;
        }
        age += Time.deltaTime;
        float t = Math.Min(age / lifeTime, 1f);
        transform.localScale = startScale * (1f + growth * t);
        transform.Rotate(Vector3.forward, 180f * Time.deltaTime);
        if (r != null)
        {
            var c = r.material.color;
            c.a = startAlpha * (1f - t);
            r.material.color = c;
        }
        if (t >= 1f) Destroy(gameObject);
    }
}
