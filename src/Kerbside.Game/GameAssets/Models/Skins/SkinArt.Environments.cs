namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(EnvironmentItemData environment)
    {
        // TODO(#7): the surroundings' template, the obstacle templates and both pictures of each environment.Key.
    }
}
