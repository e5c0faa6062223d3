namespace Zekt.Games.BellGame;

/// <summary>
/// DWALM's shattering: the door bursts outwards every morning of the mega Vusk, the higher pieces
/// flying harder; the sun bursts into dark pieces.
/// </summary>
public sealed class DWALMShatter : SpriteShatter
{
    static readonly Color darkPiece = new(0.1f, 0.1f, 0.1f, 1);

    public void explodeDWALM() => Burst(null);

    public void explodeDWALMOutro() => Burst(darkPiece);

    void Burst(Color? colour)
    {
        foreach (var piece in Shatter())
        {
            if (colour is { } c) piece.GetComponent<SpriteRenderer>().color = c;
            piece.SetActive(true);
            piece.GetComponent<Rigidbody2D>().AddForce(new Vector2(100, (piece.transform.localPosition.y + 2.05f) * 200 + 50));
        }
        gameObject.SetActive(false);
    }

    public void cleanUp()
    {
        Clear();
        if (fragmentParent == null) return;
        foreach (Transform left in fragmentParent) Destroy(left.gameObject);
    }
}
