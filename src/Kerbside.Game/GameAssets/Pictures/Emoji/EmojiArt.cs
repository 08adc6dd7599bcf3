using static Kerbside.Game.Figures;

namespace Kerbside.Game;

/// <summary>The game's faces. All are drawn on one grid of 100 by 100, with y down, around a head that fills its middle.</summary>
public static partial class EmojiArt
{
    /// <summary>Characters are shown large, so their lines are this much finer than an icon's.</summary>
    private const float Fineness = 2;

    public static Emoji Bubbles { get; } = new(
        Bubble(Furious, DrawScowl),
        Bubble(Yellow, DrawScowl),
        Bubble(Yellow, DrawWideEyes, DrawPupils, DrawGasp),
        Bubble(Yellow, DrawWideEyes, DrawPupils, DrawGrimace, DrawDrop(80, 27)),
        Bubble(Yellow, DrawSpiral(35), DrawSpiral(65), DrawWobblyMouth),
        Bubble(Yellow, DrawStreams, DrawSobbingEyes, DrawWail));

    private static Color Yellow => Color.Hex(0xFFCF33);
    private static Color Furious => Color.Hex(0xFF7A4D);
    private static Color Blush => Color.Hex(0xFF7B5C).WithAlpha(0.5f);
    private static Color Throat => Color.Hex(0x7A2541);
    private static Color Tongue => Color.Hex(0xFF7F96);
    private static Color Water => Tones.Sky;
    private static Figure Skull => Circle(50, 50, 40);

    /// <summary>A part whose picture is the square of the grid that reaches so far around its centre.</summary>
    private static EmojiBone Bone(Action<Sketch> draw, float x, float y, float reach, Func<float, BonePose>? move = null)
    {
        float side = 2 * reach * Fineness;
        var picture = Sketch.Picture(side, side, s => s.Place(draw, (reach + 50 - x) * Fineness, (reach + 50 - y) * Fineness, Fineness));
        return new(picture, new(x, y), 2 * reach, move);
    }

    private static EmojiBone Head(Func<float, BonePose> move, Action<Sketch>? markings = null) =>
        Bone(DrawHead(Yellow) + markings, 50, 50, 46, move);

    /// <summary>A wave between -1 and 1 that runs so many times in one idle loop.</summary>
    private static float Wave(float progress, int times, float shift = 0) => float.SinPi(2 * (progress * times + shift));

    /// <summary>A ball's bounce: stretched in the air, squashed on the ground.</summary>
    private static BonePose Bounce(float progress, int times, float height, float sway)
    {
        float lift = Math.Abs(float.SinPi(progress * times));
        float squash = 0.09f * MathF.Pow(1 - lift, 3) - 0.02f * lift;
        return new(Y: height * (lift - 0.5f), Angle: sway * Wave(progress, times / 2), Width: 1 + squash, Height: 1 - squash);
    }

    private static BonePose Blink(float progress) => new(Height: Math.Clamp(Math.Abs(progress - 0.8f) / 0.035f, 0.1f, 1));

    private static Sprite Bubble(Color skin, params Action<Sketch>[] features) => Sketch.Picture(120, 120, s =>
    {
        s.Flat(Circle(60, 54, 48) + Area("M46 95 H74 L60 115Z").Round(2), Color.White);
        s.Place(features.Aggregate(DrawHead(skin), (face, feature) => face + feature), 60, 54, 0.98f);
    });
}
