namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(GrannyItemData pedestrian)
    {
        // TODO(#7): the template and both pictures of each pedestrian.Key.
    }
}
