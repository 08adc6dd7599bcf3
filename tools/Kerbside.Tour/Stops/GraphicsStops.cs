/*
 * Draws the mesh builder's shapes as a sheet of pictures, and a town with parked and moving cars
 * to look at and to time. Vocabulary turns Shapes and the Car mesh into pictures in the colours of
 * Paints. Street places Town, forty parked cars, a poster and a smoking car in one scene, then
 * changes camera, light and bloom step by step between measurements and shots. Camera and
 * Lighting.Current carry over from one step to the next, so the order of the steps matters.
 */
using SkiaSharp;

namespace Kerbside.Tours;

/// <summary>The renderer on its own: every shape of the mesh builder, and a street for light, effects and speed.</summary>
internal static class GraphicsStops
{
    /// <summary>
    /// One entry makes one picture on the sheet, in this order. The lathe's outline begins and ends
    /// at radius 0, which closes the solid at bottom and top. The tube is a spiral: 40 points at
    /// half a radian each give about three turns, up to a height of 39 / 15 = 2.6.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Shapes =
    [
        m => m.Box(2, 1, 3, bevel: 0.2f),
        m => m.TaperedBox(2, 1, 3, 1.5f, 1.6f, bevel: 0.15f, topShift: -0.3f),
        m => m.Prism(2, 1, 3, bevel: 0.08f),
        m => m.Wedge(2, 1, 3),
        m => m.Cylinder(1, 2, bevel: 0.15f),
        m => m.MirrorX().At(1).CylinderX(1, 0.7f, bevel: 0.2f, sides: 16),
        m => m.Cone(1, 2, topRadius: 0.2f),
        m => m.Ellipsoid(1, 0.7f, 1.4f, sides: 16),
        m => m.Capsule(0.6f, 2.4f),
        m => m.Dome(1),
        m => m.Torus(1, 0.3f, degrees: 270),
        m => m.Lathe([new(0, 0), new(0.7f, 0), new(0.15f, 0.3f), new(0.15f, 0.8f), new(0.8f, 1.3f), new(0.9f, 2), new(0, 2)]),
        m => m.ExtrudeZ(Outline.Star(1, 0.5f), 0.4f, bevel: 0.08f),
        m => m.Extrude(Outline.Blob(2, 0.35f), 0.5f, bevel: 0.15f),
        m => m.Sweep(Outline.Rounded([new(-2, -2), new(-2, 2), new(2, 2)], 1.5f, closed: false), Outline.Arc(default, 0.5f, 0, 180)),
        m => m.Tube([.. Enumerable.Range(0, 40).Select(i => new Vector3(MathF.Sin(i / 2f), i / 15f, MathF.Cos(i / 2f)))], 0.15f),
        m => m.Rough(0.15f).Shaded().Sphere(1, sides: 8),
        m => m.Ring(5).Beam(new(1, 0, 0), new(0, 2, 0), 0.2f),
        m => m.Dashes(Outline.RoundedRectangle(4, 4, 1), 0.2f, 0.5f, 0.3f, closed: true),
        m => m.Faceted().Terrain(4, 4, 0.5f, point => MathF.Sin(point.X * 2) * MathF.Cos(point.Y * 2) / 3),
    ];

    /// <summary>
    /// Shared by shapes, cars, poster and confetti. Users with more items than colours wrap around
    /// with a remainder, so item 7 has the colour of item 0 again.
    /// </summary>
    private static readonly Color[] Paints =
        [.. new[] { 0xF4504B, 0xFFC727, 0x3F8BFA, 0x4CCB4A, 0x9A63F0, 0xFF8A2B, 0xFF7BC0 }.Select(Color.Hex)];

    /// <summary>
    /// Parts begun with Paint() take the colour of the material, so one mesh serves cars of
    /// different colours, while the others keep their own. The front points to +Z. Mirroring both
    /// ways makes four wheels of one, at x ±0.76 and z ±1.05, and their centre height equals their
    /// radius of 0.36, so they stand on the ground at 0.
    /// </summary>
    private static readonly Mesh Car = new(m =>
    {
        m.Paint().At(y: 0.25f).Shaded(0.2f).Box(1.7f, 0.65f, 3.4f, bevel: 0.2f);
        m.Glossy(0x27385E).At(0, 0.88f, -0.25f).TaperedBox(1.5f, 0.5f, 2.1f, 1.25f, 1.35f, bevel: 0.06f, topShift: -0.1f);
        m.Paint().At(0, 1.35f, -0.35f).Box(1.32f, 0.14f, 1.45f, bevel: 0.07f);
        m.Solid(0x2A2E38).MirrorX().MirrorZ().At(0.76f, 0.36f, 1.05f).CylinderX(0.36f, 0.3f, bevel: 0.08f);
        m.Glossy(0xD8DEE8).MirrorZ().At(0, 0.25f, 1.68f).Box(1.6f, 0.2f, 0.25f, bevel: 0.08f);
        m.Glow(0xFFF3B0).MirrorX().At(0.55f, 0.7f, 1.62f).Sphere(0.16f, sides: 8);
        m.Glow(0xFF4040).MirrorX().At(0.55f, 0.62f, -1.66f).Box(0.36f, 0.16f, 0.12f);
    });

    /// <summary>
    /// The ground layers lie at -0.04, -0.02 and 0, because surfaces at one height would flicker
    /// through each other. The dashes run down the middle of the road: between its outer 25 by 29
    /// and the inner 18 by 22 lies 21.5 by 25.5.
    /// </summary>
    private static readonly Mesh Town = new(m =>
    {
        m.Solid(0x8CCB6A).At(y: -0.04f).Plane(200, 200);
        m.Solid(0x6A7183).At(y: -0.02f).Polygon(Outline.RoundedRectangle(25, 29, 4));
        m.Solid(0x9BA1AE).Polygon(Outline.RoundedRectangle(18, 22, 1));
        m.Solid(0xFFFFFF).Dashes(Outline.RoundedRectangle(21.5f, 25.5f, 2.5f), 0.15f, 1, 0.8f, closed: true);
        m.Solid(0xE8E4DA).Sweep(Outline.RoundedRectangle(25, 29, 4), Outline.Arc(default, 0.25f, 0, 180, 3), closed: true);
        // Nine rows of twelve make 108 houses, and the mirror doubles them to 216. The group
        // applies that placement to whatever is drawn inside it.
        m.MirrorZ().At(z: 41).Row(9, z: 6).Row(12, x: 7).Group(() =>
        {
            m.Solid(0xF7E3BD).Shaded().Box(3.4f, 2.4f, 3, bevel: 0.1f);
            m.Solid(0xE2705A).At(y: 2.4f).Prism(4, 1.4f, 3.4f, bevel: 0.08f);
            m.Glow(0xFFD98A).Row(2, x: 1.5f).At(0, 1, -1.5f).Box(0.7f, 0.9f, 0.1f);
            m.Solid(0x8A5B3A).Row(2, z: 2.6f).At(3.4f).Cylinder(0.18f, 1.2f, sides: 6);
            m.Solid(0x3E9E4C).Row(2, z: 2.6f).At(3.4f, 1.9f).Gradient(0x7BD35A).Rough(0.12f).Sphere(1.1f);
        });
    });

    /// <summary>
    /// Lays out 20 shapes and 3 cars in six columns, which fills four rows but for one cell.
    /// Paint() comes before the shape, so that the material's colour shows on it. The cars show the
    /// same mesh in a plain colour, in grey and half transparent.
    /// </summary>
    [Stop]
    private static void Vocabulary(Tour tour)
    {
        tour.StartSandbox();
        var pictures = Shapes.Select((shape, i) =>
            new ModelPicture(new Mesh(m => shape(m.Paint())), new() { Color = Paints[i % Paints.Length] }));
        Material[] materials = [new() { Color = Paints[0] }, new() { Grey = 1 }, new() { Color = Paints[2], Opacity = 0.5f }];
        var cars = materials.Select(material => new ModelPicture(Car, material));
        tour.Sheet("graphics-vocabulary", [.. pictures, .. cars], columns: 6, cell: 220);
    }

    /// <summary>
    /// Measures from light to heavy: a still scene, traffic, a moving camera, the whole town from
    /// afar, and then bloom at night. The panel comes last, in daylight and seen from close by.
    /// </summary>
    [Stop]
    private static void Street(Tour tour)
    {
        var game = tour.StartSandbox();
        var street = new SceneObject("Street");
        var camera = new SceneObject("Camera") { EulerAngles = new(60, -20, 0) }.Add(new Camera { FieldOfView = 45 });
        // Backs away from the origin along the line of sight, so that the camera keeps looking at
        // the middle of the town. The angles have to be set first, since Forward depends on them.
        camera.SceneObject.Position = camera.SceneObject.Forward * -62;
        street.AddModel("Town", Town);
        // Parks eight cars to a row in five rows, centred on the origin: car 0 stands at (-7.35,
        // -8.4) and car 39 at (7.35, 8.4). The row comes from a whole-number division, i / 8.
        for (int i = 0; i < 40; i++)
            street.AddModel("Car", Car, new() { Color = Paints[i % Paints.Length] }, new(i % 8 * 2.1f - 7.35f, 0, i / 8 * 4.2f - 8.4f));
        AddPoster(street);
        // The same rectangle as the town's dashes, so the driven car follows the line in the
        // middle of the road.
        var bends = Outline.RoundedRectangle(21.5f, 25.5f, 2.5f, steps: 1);
        var road = new BezierPath([.. bends.Select(point => new Vector3(point.X, 0, point.Y))]);
        var driven = AddSmokingCar(street);
        game.Frames();
        tour.MeasureFrameRate("still street");
        tour.MeasureFrameRate("street with traffic", eachFrame: Drive);
        tour.Shot("graphics-street");
        tour.MeasureFrameRate("street with a moving camera", eachFrame: () => camera.SceneObject.Position += Vector3.UnitZ * 0.05f);
        camera.SceneObject.Position = camera.SceneObject.Forward * -160;
        tour.MeasureFrameRate("whole town with a moving camera", eachFrame: () => camera.SceneObject.Position += Vector3.UnitZ * 0.05f);

        camera.Bloom = true;
        // The measurements before this moved the camera a little on each frame, so the view is set
        // anew for the night picture.
        camera.SceneObject.Position = camera.SceneObject.Forward * -62;
        // Lighting.Current is static and outlives this step, so daylight is put back together with
        // the bloom before the panel is shown.
        Lighting.Current = new() { SunColor = Color.Hex(0x38384C), SkyColor = Color.Hex(0x5C6194), GroundColor = Color.Hex(0x665085) };
        tour.MeasureFrameRate("street with bloom", eachFrame: Drive);
        tour.Shot("graphics-night");

        (camera.Bloom, Lighting.Current) = (false, Lighting.Daylight);
        (camera.SceneObject.Position, camera.SceneObject.EulerAngles) = (new(16, 13, -14), new(35, -25, 0));
        AddPanel();
        game.Seconds(1);
        tour.Shot("graphics-panel");

        // Goes by the time elapsed and not by frames, so the car covers 14 units a second at any
        // frame rate. Position and rotation come from the same distance, which keeps the car
        // pointing along the road.
        void Drive()
        {
            float distance = (float)Time.Elapsed * 14;
            (driven.Position, driven.Rotation) = (road.GetPointAtDistance(distance), road.GetRotationAtDistance(distance));
        }
    }

    private static void AddPanel()
    {
        var panel = Kit.Panel(Canvas.Create("Screen", 0), "New car", width: 840, height: 600).Against(Anchor.Bottom, 0, 48);
        var rows = Kit.Column(panel, gap: 12).Against(Anchor.Top, 0, -84);
        Kit.Icon(rows, new ModelPicture(Car, new() { Color = Paints[2] }), 300);
        Kit.PriceButton(rows, 1250);
    }

    /// <summary>
    /// The sprite's 200 by 100 and the picture's 6 by 3 have the same proportions, so the circle
    /// stays round. It is drawn after the rectangle, which would otherwise cover it.
    /// </summary>
    private static void AddPoster(SceneObject street)
    {
        var poster = new VectorSprite(200, 100, canvas =>
        {
            using var paint = new SKPaint { Color = Paints[2], IsAntialias = true };
            canvas.DrawRect(0, 0, 200, 100, paint);
            paint.Color = Paints[1];
            canvas.DrawCircle(40, 35, 25, paint);
        });
        street.AddModel("Poster", new(m => m.Turn(x: 20).Picture(6, 3)), new() { Texture = poster }, new(-4, 0, 14.2f));
    }

    /// <summary>
    /// Returns the car so that Drive can move it. The exhaust is its child, 1.7 behind the middle,
    /// and so follows along and turns with it. Smoke and confetti are set by the distance travelled
    /// rather than by time, and the ribbon fades to a transparent colour.
    /// </summary>
    private static SceneObject AddSmokingCar(SceneObject street)
    {
        var car = street.AddModel("Driven", Car, new() { Color = Paints[0] }).SceneObject;
        var exhaust = new SceneObject("Exhaust", car) { LocalPosition = new(0, 0.3f, -1.7f) };
        exhaust.Add(new ParticleSystem(new() { PerUnitTravelled = 2, Size = (0.8f, 1.4f) }));
        exhaust.Add(new ParticleSystem(new() { Mesh = new(m => m.Plane(1, 0.6f)), PerUnitTravelled = 3, Spin = 400, Colors = Paints }));
        exhaust.Add(new RibbonTrail { Width = 1.2f, ColorOverLife = [Paints[1], Paints[0].WithAlpha(0)] }).Play();
        return car;
    }
}
