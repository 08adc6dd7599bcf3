namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(TrailItemData trail)
    {
        // TODO(#7): the template and both pictures of each trail.Key.
    }
}
