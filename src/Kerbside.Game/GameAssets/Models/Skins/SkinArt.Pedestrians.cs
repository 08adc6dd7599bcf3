/*
 * Chooses a pedestrian's Puppet by key and throws if there is none. The same Puppet serves the
 * game, where Create makes an animated figure on each call, and the pictures, where Greet sets up
 * a still, waving one.
 */
namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(GrannyItemData pedestrian)
    {
        var puppet = pedestrian.Key switch
        {
            "granny" => Pedestrians.Granny(),
            "grandpa" => Pedestrians.Grandpa(),
            "jogger" => Pedestrians.Jogger(),
            "chef" => Pedestrians.Chef(),
            "robot" => Pedestrians.Robot(),
            "builder" => Pedestrians.Builder(),
            "witch" => Pedestrians.Witch(),
            "astronaut" => Pedestrians.Astronaut(),
            "neonbot" => Pedestrians.NeonBot(),
            _ => throw NoArtFor(pedestrian),
        };
        pedestrian.TemplateGranny = puppet.Create;
        Picture(pedestrian, size => new ModelPicture(puppet.Greet, size, size) { Yaw = 198, Pitch = 14, Lighting = Showroom });
    }
}
