namespace Zekt.Games.OutroCredits;

/// <summary>The SKUV credits under their second name: the same component.</summary>
public sealed class SKUVOutro : ShowCreditsSKUV
{
}
