/*
 * Checks the thresholds that turn a find's draw into coins: 0.55 still grants none, 0.56 grants
 * one, and higher draws grant more.
 */
using Zekt.Games.HiddenObject;

namespace Zekt.Games.Tests.HiddenObject;

public class FindCoinsTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.55f, 0)]
    [InlineData(0.56f, 1)]
    [InlineData(0.8f, 1)]
    [InlineData(0.85f, 5)]
    [InlineData(0.95f, 10)]
    [InlineData(0.98f, 50)]
    [InlineData(0.995f, 100)]
    public void A_find_grants_coins_by_its_draw(float u, int coins) => Assert.Equal(coins, CreateBoard.CoinsForDraw(u));
}
