/*
 * Checks that reading an absent asset throws a FileNotFoundException whose message names it.
 */
namespace Kerbside.Game.Tests;

public class GameAssetsTests
{
    [Fact]
    public void A_missing_asset_is_named_in_the_error() =>
        Assert.Contains("Nothing.json", Assert.Throws<FileNotFoundException>(() => GameAssets.ReadText("Nothing.json")).Message);
}
