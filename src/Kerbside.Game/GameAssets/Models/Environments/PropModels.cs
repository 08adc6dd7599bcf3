/*
 * Builds the traffic light, arrow sign, shop sign and billboards for one set of colours. The
 * meshes are made once per instance, or once for the class where no environment colour enters, and
 * the Add methods hang them on a block as scene objects. Tappable props start from Post, which
 * supplies pole, layer and collider; their animators pair a trigger name with a pose function of
 * t, which runs from 0 to 1, and a behaviour component receives the animator.
 */
namespace Kerbside.Game;

/// <summary>The tappable props and the billboards in one environment's colours, with the movements behind their triggers.</summary>
internal sealed class PropModels(StreetColours colours, Action<MeshBuilder> emblem)
{
    private const float PosterWidth = 3.6f;
    private const float PosterHeight = 2;

    /// <summary>Signs lean back, since they are seen from above.</summary>
    private const float Lean = 22;
    private const float LampSpacing = 0.46f;
    private const int Cream = 0xFFF6E0;

    /// <summary>
    /// Painted without a colour of its own, so that one mesh serves every lamp and the material
    /// supplies the colour. Arrow works the same way.
    /// </summary>
    private static readonly Mesh Lamp = new(m => m.Paint().Turn(x: -90).Dome(0.18f, 0.12f, 10));
    private static readonly Mesh Poster = new(m => m.Glow(Color.White, 0.25f).Picture(PosterWidth, PosterHeight));
    private static readonly int[] LampColours = [0xFF4B45, 0xFFC53D, 0x4BE36A];
    private static readonly int[] ArrowColours = [0xF4604F, 0x3FA9F5, 0x58C95A];

    /// <summary>
    /// Points towards +x and turns about the origin, which lies nearer its tail, so a roll of 180
    /// makes it point towards -x.
    /// </summary>
    private static readonly Mesh Arrow = new(m =>
    {
        m.Paint(gloss: 0).At(z: -0.12f)
            .ExtrudeZ([new(-0.4f, -0.22f), new(0.7f, -0.22f), new(1, 0), new(0.7f, 0.22f), new(-0.4f, 0.22f)], 0.14f);
        m.Solid(Cream).At(0.25f, -0.05f, -0.2f).Panel(0.8f, 0.1f);
    });

    private readonly Mesh pole = new(m =>
    {
        m.Solid(colours.Posts).Cone(0.22f, 0.35f, 0.12f, 8);
        m.Cylinder(0.08f, 2.7f, sides: 6);
        m.Solid(colours.Accent).At(y: 2.75f).Sphere(0.14f, 8);
    });

    /// <summary>
    /// The box runs from -0.8 to 0.8, which puts the origin at its middle, where the head turns and
    /// the lamps are measured from.
    /// </summary>
    private readonly Mesh signalHead = new(m =>
    {
        m.Solid(colours.Accent).At(y: -0.8f).Box(0.66f, 1.6f, 0.45f, 0.1f);
        m.Solid(0x252A38).At(0, -0.7f, -0.235f).Panel(0.48f, 1.4f);
    });

    private readonly Mesh bracket = new(m => m.Solid(colours.Posts).At(0.7f, 2.5f).Box(1.5f, 0.1f, 0.1f));

    /// <summary>
    /// Hangs down from its origin, the point where it meets the bracket, so that swinging turns it
    /// about its top edge.
    /// </summary>
    private readonly Mesh shopSign = new(m =>
    {
        m.Solid(colours.Posts).At(0.4f, -0.3f).Row(2, x: 0.8f).Box(0.05f, 0.3f, 0.05f);
        m.Glow(colours.Accent, colours.Glow).At(0.4f, -1.3f).Box(1.2f, 1.1f, 0.14f, 0.05f);
        m.Solid(colours.Glow > 0 ? colours.Road : Cream).At(0.4f, -1.21f, -0.08f).Panel(1.02f, 0.92f);
        m.At(0.4f, -0.75f, -0.1f).Scale(0.8f, 0.8f, 0.4f).Group(emblem);
    });

    /// <summary>
    /// One unit tall, because AddBillboard stretches the legs to the height it needs.
    /// </summary>
    private readonly Mesh billboardLegs = new(m => m.Solid(colours.Posts).At(z: 0.2f).Row(2, x: PosterWidth * 0.6f).Box(0.2f, 1, 0.2f));

    /// <summary>
    /// The origin is the middle of the picture's lower edge. The layers step towards -z, the side
    /// it is seen from: panel at 0, ground at -0.01, emblem at -0.03.
    /// </summary>
    private readonly Mesh billboard = new(m =>
    {
        m.Glow(colours.Glow > 0 ? colours.Accent : Cream, colours.Glow).At(0, -0.15f, 0.12f)
            .Box(PosterWidth + 0.3f, PosterHeight + 0.3f, 0.2f, 0.05f);
        m.Solid(colours.Glow > 0 ? 0x5A2A9A : 0xCDEFFF).Gradient(colours.Glow > 0 ? 0x1B1640 : 0x5DB8F5).Panel(PosterWidth, PosterHeight);
        m.Solid(colours.Ground).At(z: -0.01f)
            .Face(new(-1.8f, 0.45f, 0), new(-0.9f, 0.75f, 0), new(1.8f, 0.3f, 0), new(1.8f, 0, 0), new(-1.8f, 0, 0));
        m.At(0, 1.05f, -0.03f).Scale(1.4f, 1.4f, 0.1f).Group(emblem);
    });

    public void AddTrafficLight(SceneObject block, Vector3 at)
    {
        var prop = Post(block, "Traffic light", at);
        var head = prop.AddModel("Head", signalHead, at: new(0, 2.4f, -0.1f)).SceneObject;
        // Both lamps of a pair sit in the same place, so one of the two should be active at a
        // time; the lit ones start active.
        var lamps = LampColours.Select((colour, i) => (AddLamp(colour, i, isLit: true), AddLamp(0x555B69, i, isLit: false))).ToArray();
        // Both clips finish facing forwards, at 0 and at two whole turns, so the head doesn't jump
        // when another begins.
        var animator = prop.Add(new Animator(
            new(TrafficLight.SlightRotationTrigger, 2, t => Turn(Keyframes.Smooth(t, 0, 22, -16, 8, 0))),
            new(TrafficLight.TapRotationTrigger, 1.6f, t => Turn(720 * Ease.OutBack.Evaluate(t)))));
        prop.Add(new TrafficLight(animator, lamps));
        // Sets the lean before any clip has run.
        Turn(0);

        void Turn(float yaw) => head.LocalEulerAngles = new(Lean / 2, yaw, 0);

        SceneObject AddLamp(int colour, int index, bool isLit)
        {
            var material = new Material { Color = Color.Hex(colour), IsUnlit = isLit };
            var lamp = head.AddModel("Lamp", Lamp, material, new(0, LampSpacing * (1 - index), -0.24f)).SceneObject;
            lamp.SetActive(isLit);
            return lamp;
        }
    }

    public void AddArrowSign(SceneObject block, Vector3 at)
    {
        var prop = Post(block, "Arrow sign", at);
        var arrows = ArrowColours.Select((colour, i) =>
            prop.AddModel("Arrow", Arrow, new() { Color = Color.Hex(colour) }, new(0, 2.35f - 0.58f * i, 0)).SceneObject).ToArray();
        // The top arrow's four steps form a chain: each starts at the angle where the one before
        // ended (-16, -42, -90), and the last ends at 360, which looks like the 0 that the first
        // starts from. Change an end angle together with the next start.
        var animator = prop.Add(new Animator(
            Swing(ArrowSign.Steps[0].Trigger, 0, 0.7f, [0, -30, -10, -20, -16]),
            Swing(ArrowSign.Steps[1].Trigger, 0, 0.7f, [-16, -62, -34, -48, -42]),
            Swing(ArrowSign.Steps[2].Trigger, 0, 1.4f, [-42, -130, -62, -105, -84, -90]),
            Swing(ArrowSign.Steps[3].Trigger, 0, 1.2f, [-90, 385, 350, 360]),
            Swing(ArrowSign.MiddleArrowTrigger, 1, 1.5f, [180, 196, 168, 186, 180]),
            Swing(ArrowSign.BottomArrowTrigger, 2, 1.5f, [0, -16, 12, -6, 0])));
        prop.Add(new ArrowSign(animator));
        // The middle arrow rests at 180, where its clip starts and ends.
        arrows[1].LocalEulerAngles = new(0, 0, 180);

        AnimationClip Swing(string trigger, int arrow, float seconds, float[] angles) =>
            new(trigger, seconds, t => arrows[arrow].LocalEulerAngles = new(0, 0, Keyframes.Smooth(t, angles)));
    }

    public void AddShopSign(SceneObject block, Vector3 at)
    {
        var prop = Post(block, "Shop sign", at, reach: 0.6f);
        prop.AddModel("Bracket", bracket);
        var sign = prop.AddModel("Sign", shopSign, at: new(0.45f, 2.5f, 0)).SceneObject;
        var (hanging, fallen) = (sign.LocalPosition, new Vector3(0.6f, 0.12f, 0.3f));
        sign.LocalEulerAngles = new(Lean, 0, 0);
        prop.Add(new BuildingSign(prop.Add(new Animator(new AnimationClip(BuildingSign.HasFallenTrigger, 1.6f, t =>
        {
            // Stays at 0 until t = 0.6, about 0.96 of the 1.6 seconds, while the sign only swings;
            // then it drops and bounces. At t = 0.8 the clamped value is 0.5. The lean goes from
            // 22 to 90 as it falls, which lays the sign flat.
            float fall = Ease.OutBounce.Evaluate(Math.Clamp(2.5f * t - 1.5f, 0, 1));
            sign.LocalPosition = Vector3.Lerp(hanging, fallen, fall);
            sign.LocalEulerAngles = new(float.Lerp(Lean, 90, fall), 0, Keyframes.Smooth(t, 0, -50, -15, -40, -25, -14));
        })))));
    }

    /// <summary>Adds a billboard with a painting of its own, and returns the inactive poster that can cover it.</summary>
    public MeshRenderer AddBillboard(SceneObject block, Vector3 foot, float height)
    {
        // The extra 0.1 runs the legs up behind the board, whose origin is at the given height.
        block.AddModel("Billboard legs", billboardLegs, at: foot).SceneObject.LocalScale = new(1, height + 0.1f, 1);
        var board = block.AddModel("Billboard", billboard, at: foot + Vector3.UnitY * height).SceneObject;
        board.LocalEulerAngles = new(Lean, 0, 0);
        var poster = board.AddModel("Poster", Poster, at: new(0, 0.04f, -0.07f));
        poster.CastsShadows = false;
        poster.SceneObject.SetActive(false);
        return poster;
    }

    /// <summary>
    /// The collider is 2 wide and reaches from the foot to 3.2 up. A reach of 0.6 moves it to x
    /// from -0.4 to 1.6, to take in a sign that hangs to one side.
    /// </summary>
    private SceneObject Post(SceneObject block, string name, Vector3 at, float reach = 0)
    {
        var prop = block.AddModel(name, pole, at: at).SceneObject;
        prop.Layer = Layers.Props;
        prop.Add(new BoxCollider { Centre = new(reach, 1.6f, 0), Size = new(2, 3.2f, 1) });
        return prop;
    }
}
