/*
 * Builds three small scenes and shows each as a tilted model picture. Lot makes the slab, lets
 * fill add cars, arrows and markings to the same mesh, and returns a ModelPicture whose scene
 * holds that mesh. Figures that are scene objects of their own come in through addFigures, after
 * the lot has been added.
 */
namespace Kerbside.Game;

/// <summary>The little scenes of the page on how to play, each a patch of a lot.</summary>
internal static class HelpPictures
{
    public static Sprite OneCar { get; } = Lot(m =>
    {
        Car(m, 0, 0, yaw: 90, ECarSize.Short, ECarColor.Red);
        Arrow(m, 2.6f, 0, yaw: 0, Palette.Green);
        Arrow(m, -2.6f, 0, yaw: 180, Palette.Green);
    });

    public static Sprite Blocked { get; } = Lot(m =>
    {
        Car(m, -1.7f, 0.6f, yaw: 90, ECarSize.Short, ECarColor.Blue);
        Car(m, 1.3f, 0.8f, yaw: 180, ECarSize.Short, ECarColor.Yellow);
        // Only the yellow car gets an arrow: it stands across the blue one's way along x and
        // itself leaves along z, so it has to go first.
        Arrow(m, 1.3f, -1.7f, yaw: 90, Palette.Green);
    });

    public static Sprite Crossing { get; } = Lot(
        m =>
        {
            Car(m, -1.7f, 0.3f, yaw: 90, ECarSize.Short, ECarColor.Green);
            // Five stripes, lifted by 0.02 so that they do not share a plane with the ground and
            // flicker.
            m.Solid(Color.White).At(1.9f, 0.02f).Row(5, z: 1).Plane(1.9f, 0.5f);
        },
        root =>
        {
            var walker = Pedestrians.Granny().Create();
            walker.SetParent(root);
            (walker.LocalPosition, walker.LocalEulerAngles, walker.LocalScale) = (new(1.9f, 0, -0.9f), new(0, 190, 0), new(1.7f));
        });

    private static ModelPicture Lot(Action<MeshBuilder> fill, Action<SceneObject>? addFigures = null)
    {
        // Made outside the scene callback, which captures it, so a second run of the callback
        // would add this same mesh.
        var lot = new Mesh(m =>
        {
            PictureLot.Slab(m, 7.1f, 5.5f, rim: 0.25f, thickness: 0.5f, bevel: 0.2f);
            fill(m);
        });
        // 630 by 490 keeps close to the proportions of the slab, 7.1 by 5.5: both are about 1.29
        // to 1.
        return new(root =>
        {
            root.AddModel("Lot", lot);
            addFigures?.Invoke(root);
        }, width: 630, height: 490)
        { Yaw = -14, Pitch = 44 };
    }

    private static void Car(MeshBuilder m, float x, float z, float yaw, ECarSize size, ECarColor colour) =>
        PictureLot.Park(m, PictureLot.CityCar(size), x, z, yaw, CarPaints.Of(colour).Color);

    /// <summary>Lies on the ground and, unturned, points along +x.</summary>
    private static void Arrow(MeshBuilder m, float x, float z, float yaw, Color colour) =>
        m.Glow(colour, 0.4f).At(x, 0.1f, z).Turn(y: yaw).Turn(x: 90).ExtrudeZ(
            [
                new(-0.8f, -0.35f), new(-0.1f, -0.35f), new(-0.1f, -0.85f), new(0.85f, 0),
                new(-0.1f, 0.85f), new(-0.1f, 0.35f), new(-0.8f, 0.35f),
            ],
            0.16f);
}
