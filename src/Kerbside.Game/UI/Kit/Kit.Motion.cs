using SkiaSharp;

namespace Kerbside.Game;

public static partial class Kit
{
    private static readonly Sprite RaysSprite = new VectorSprite(512, 512, canvas =>
    {
        const int Count = 12;
        using var fade = Fade(256, strongest: 0.95f);
        for (int i = 0; i < Count; i++)
            canvas.DrawArc(SKRect.Create(512, 512), 360f * i / Count, 180f / Count, useCenter: true, fade);
    });

    private static readonly Sprite GlowSprite = new VectorSprite(128, 128, canvas =>
    {
        using var fade = Fade(64, strongest: 1);
        canvas.DrawCircle(64, 64, 64, fade);
    });

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(ISceneNode parent, float size = 840, Color? colour = null, float secondsPerTurn = 20)
    {
        var rays = Icon(parent, RaysSprite, size).Coloured(colour ?? Color.Hex(0xFFD24D)).Named("Rays");
        rays.SceneObject.Add(new IdleMotion { Spin = -360 / secondsPerTurn });
        return rays;
    }

    /// <summary>A soft round light.</summary>
    public static Image Glow(ISceneNode parent, float size, Color colour) => Icon(parent, GlowSprite, size).Coloured(colour).Named("Glow");

    /// <summary>Confetti over all of its parent, thrown each time it is shown.</summary>
    public static Confetti Confetti(ISceneNode parent) => Layer(parent, "Confetti").Add<Confetti>();

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Breathes in and out for as long as it is shown. It must not be scaled by anything else.</summary>
        public T Pulsing(float amount = 0.04f) => node.Moving(new() { Pulse = amount });

        /// <summary>Floats up and down for as long as it is shown. Place it first.</summary>
        public T Bobbing(float height = 10) => node.Moving(new() { Bob = height });

        /// <summary>Rocks from side to side for as long as it is shown.</summary>
        public T Swaying(float degrees = 5) => node.Moving(new() { Sway = degrees });

        /// <summary>Grows from nothing with a bounce.</summary>
        public Tween PopIn(float duration = 0.35f) => node.Scaled(0).ScaleTo(1, duration).WithEase(Ease.OutBack);

        public Tween PopOut(float duration = 0.25f) => node.ScaleTo(0, duration).WithEase(Ease.InBack);

        private T Moving(IdleMotion motion)
        {
            node.SceneObject.Add(motion);
            return node;
        }
    }

    private static SKPaint Fade(float radius, float strongest)
    {
        SKColor[] colours = [Color.White.WithAlpha(strongest), Color.White.WithAlpha(strongest * 0.55f), Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(radius, radius), radius, colours, SKShaderTileMode.Clamp);
        return new() { IsAntialias = true, Shader = shader };
    }
}
