namespace Kerbside.Game;

/// <summary>
/// Gives each skin of the catalogue its models and pictures, found by its key. This runs as the catalogue loads, so it hands
/// over templates and lazy pictures and builds nothing.
/// </summary>
internal static partial class SkinArt
{
    public static void Attach(CarItemData car)
    {
        // TODO(#7): the models, colour sets and both pictures of each car.Key, the challenge cars and the buses included.
    }
}
