namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(EnvironmentItemData environment)
    {
        // TODO(#7): the other eight environments, and both pictures of each.
        Scenery scenery = new TownScenery();
        environment.SkinTemplate = scenery.CreateSurroundings;
        environment.obstacleTemplates = scenery.ObstacleTemplates;
    }
}
