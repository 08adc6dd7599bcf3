/*
 * Gives an environment its surroundings, edge blocks, obstacles and pictures, all taken from one
 * Scenery object chosen by key. Unlike the other skins, an unknown key does not throw but falls
 * back to the town.
 */
namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(EnvironmentItemData environment)
    {
        Scenery scenery = environment.Key switch
        {
            "park" => new ParkScenery(),
            "beach" => new BeachScenery(),
            "desert" => new DesertScenery(),
            "snow" => new SnowScenery(),
            "farm" => new FarmScenery(),
            "harbour" => new HarbourScenery(),
            "autumn" => new AutumnScenery(),
            "neon" => new NeonScenery(),
            _ => new TownScenery(),
        };
        environment.SkinTemplate = scenery.CreateSurroundings;
        // The order is top, right, bottom, left; only the position tells the sides apart.
        environment.Blocks = [scenery.TopBlock, scenery.RightBlock, scenery.BottomBlock, scenery.LeftBlock];
        environment.obstacleTemplates = scenery.ObstacleTemplates;
        environment.IconOnShop = scenery.Picture(ShopPictureSize);
        environment.IconOnScreenUnlock = scenery.Picture(UnlockPictureSize);
    }
}
