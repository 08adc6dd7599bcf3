namespace Kerbside.Game;

internal static partial class SkinArt
{
    public static void Attach(GrannyItemData pedestrian)
    {
        var figure = Pedestrians.Granny();
        pedestrian.TemplateGranny = figure.Create;
        pedestrian.IconOnShop = Portrait(ShopPictureSize);
        pedestrian.IconOnScreenUnlock = Portrait(UnlockPictureSize);

        ModelPicture Portrait(int size) => new(figure.Greet, size, size) { Yaw = 200, Pitch = 16 };
    }
}
