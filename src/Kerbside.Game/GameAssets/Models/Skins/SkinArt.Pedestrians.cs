namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(GrannyItemData pedestrian)
    {
        var puppet = Pedestrians.Granny();
        pedestrian.TemplateGranny = puppet.Create;
        pedestrian.IconOnShop = Portrait(ShopPictureSize);
        pedestrian.IconOnScreenUnlock = Portrait(UnlockPictureSize);

        ModelPicture Portrait(int size) => new(puppet.Greet, size, size) { Yaw = 200, Pitch = 16 };
    }
}
