/*
 * Chooses a trail's look by key and throws if there is none. Create then makes a new trail on each
 * call, while the pictures use Display, which arranges its scene for a view along +z, hence no yaw
 * or pitch.
 */
namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(TrailItemData trail)
    {
        var look = trail.Key switch
        {
            "smoke" => Trails.Smoke(),
            "bubbles" => Trails.Bubbles(),
            "stars" => Trails.Stars(),
            "hearts" => Trails.Hearts(),
            "leaves" => Trails.Leaves(),
            "flames" => Trails.Flames(),
            "snow" => Trails.Snowflakes(),
            "notes" => Trails.Melody(),
            "coins" => Trails.Coins(),
            "lightning" => Trails.Lightning(),
            "rainbow" => Trails.Rainbow(),
            _ => throw NoArtFor(trail),
        };
        trail.TemplateTrail = look.Create;
        Picture(trail, size => new ModelPicture(look.Display, size, size) { Yaw = 0, Pitch = 0, Lighting = Showroom });
    }
}
