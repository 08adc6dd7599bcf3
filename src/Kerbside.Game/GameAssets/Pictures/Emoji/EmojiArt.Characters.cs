/*
 * Assembles the animated characters for won and lost levels. Each factory method joins a head, the
 * parts of its face and the loose parts around it, such as hands, tears or stars; a bone may carry
 * a function that turns the progress t into a pose. Parts that must move together repeat the same
 * expression or share a pose function, so change them together. Keyframes for position and angle
 * end on the value they began with, and spins make whole turns, so that the loop closes without a
 * jump.
 */
using static Kerbside.Game.Figures;

namespace Kerbside.Game;

public static partial class EmojiArt
{
    /// <summary>
    /// Built at the first read and then kept, so later callers get the same array and must not
    /// write to it.
    /// </summary>
    public static EmojiCharacter[] Winners => field ??= [Reveller(), Champion(), Cool()];

    /// <summary>For a level lost on moves or time.</summary>
    public static EmojiCharacter[] Losers => field ??= [Weeper(), Dizzy()];

    /// <summary>For a level lost by hitting a pedestrian.</summary>
    public static EmojiCharacter[] Culprits => field ??= [Horrified(), Sheepish()];

    /// <summary>
    /// The hat's waves are shifted against the head's bounce, so it trails behind. The hands move
    /// by 8 and -8, one up while the other is down.
    /// </summary>
    private static EmojiCharacter Reveller() => new(
        Head(t => Bounce(t, times: 4, height: 9, sway: 7)),
        [
            Bone(DrawSmilingEyes, 50, 42, 28),
            Bone(DrawLaugh, 50, 62, 25, t => new(Height: 1 + 0.12f * Wave(t, 4))),
            Bone(DrawPartyHat, 50, 12, 40, t => new(X: 14, Y: 2 * Wave(t, 4, -0.35f), Angle: -20 + 5 * Wave(t, 2, -0.15f))),
        ],
        [
            Bone(DrawHand(-6, 42), -6, 42, 21, t => new(Y: 8 * Wave(t, 2), Angle: 22 + 18 * Wave(t, 4))),
            Bone(DrawHand(106, 42), 106, 42, 21, t => new(Y: -8 * Wave(t, 2), Angle: -22 + 18 * Wave(t, 4))),
        ]);

    /// <summary>
    /// Trophy and fist share the same Y wave and the same base angle of -12, which keeps the fist
    /// on the trophy.
    /// </summary>
    private static EmojiCharacter Champion() => new(
        Head(t => Bounce(t, times: 4, height: 7, sway: 4)),
        [
            Bone(DrawStarEye(33), 33, 40, 20, Twinkling),
            Bone(DrawStarEye(67), 67, 40, 20, Twinkling),
            Bone(DrawLaugh, 50, 62, 25, t => new(Y: -2, Width: 0.95f, Height: 0.92f + 0.08f * Wave(t, 2))),
        ],
        [
            new(Icons.Trophy, new(110, 36), 50, t => new(Y: 7 * Wave(t, 2), Angle: -12 + 6 * Wave(t, 2, 0.2f))),
            Bone(DrawFist(107, 56), 107, 56, 16, t => new(X: 2 * Wave(t, 2, 0.2f), Y: 7 * Wave(t, 2), Angle: -12)),
            Bone(DrawHand(-6, 48), -6, 48, 21, t => new(Y: 4 * Wave(t, 2, 0.3f), Angle: 20 + 20 * Wave(t, 4))),
        ]);

    /// <summary>
    /// The eyes are there beneath the shades, at the same point, and show when the keyframes shift
    /// the shades by 17. The second thumb is the same drawing mirrored by a negative width.
    /// </summary>
    private static EmojiCharacter Cool() => new(
        Head(t => new(X: 3 * Wave(t, 2), Y: 2.5f * Wave(t, 4, 0.25f), Angle: -8 * Wave(t, 2))),
        [
            Bone(DrawSmilingEyes, 50, 42, 28),
            Bone(DrawShades, 50, 42, 46, t => new(Y: Keyframes.Smooth(t, 0, 0, 0, 0, 0, 17, 17, 0))),
            Bone(DrawSmirk, 50, 68, 24),
            new(Icons.Crown, new(38, 2), 46, t => new(Y: 1.5f * Wave(t, 4), Angle: 15 + 4 * Wave(t, 2, 0.2f))),
        ],
        [
            Bone(DrawThumbUp(106, 64), 106, 64, 23, t => new(Y: 5 * Wave(t, 4), Angle: 8 * Wave(t, 2), Width: 1.15f, Height: 1.15f)),
            Bone(DrawThumbUp(-6, 64), -6, 64, 23, t => new(Y: -5 * Wave(t, 4), Angle: 8 * Wave(t, 2), Width: -1.15f, Height: 1.15f)),
        ]);

    /// <summary>
    /// The four shifts lie a quarter apart and alternate between the sides, so the tears leave in
    /// turn.
    /// </summary>
    private static EmojiCharacter Weeper() => new(
        Head(t => new(Y: 1.6f * Wave(t, 6), Angle: 5 * Wave(t, 1), Height: 1 + 0.02f * Wave(t, 6)), DrawStreams),
        [
            Bone(DrawSobbingEyes, 50, 40, 30),
            Bone(DrawWail, 50, 64, 20, t => new(Width: 1 - 0.06f * Wave(t, 6), Height: 1 + 0.14f * Wave(t, 6))),
        ],
        [Tear(side: -1, 0), Tear(side: -1, 0.5f), Tear(side: 1, 0.25f), Tear(side: 1, 0.75f)]);

    /// <summary>
    /// Both spirals make two whole turns as t runs from 0 to 1; the extra 140 degrees keeps them
    /// from looking alike. The stars are a third of a round apart.
    /// </summary>
    private static EmojiCharacter Dizzy() => new(
        Head(t => new(X: 5 * Wave(t, 1), Y: 3 * Wave(t, 1, 0.25f), Angle: -10 * Wave(t, 1))),
        [
            Bone(DrawSpiral(35), 35, 43, 14, t => new(Angle: 720 * t)),
            Bone(DrawSpiral(65), 65, 43, 14, t => new(Angle: 720 * t + 140)),
            Bone(DrawWobblyMouth, 50, 69, 21, t => new(Angle: 7 * Wave(t, 2))),
        ],
        [CirclingStar(0), CirclingStar(1 / 3f), CirclingStar(2 / 3f)]);

    /// <summary>
    /// The hands repeat the head's X tremble, so they stay on the cheeks. Pupils take the pose of
    /// Blink and replace only X, so they close with the eyes.
    /// </summary>
    private static EmojiCharacter Horrified() => new(
        Head(t => new(X: 0.8f * Wave(t, 14), Width: 1 - 0.02f * Wave(t, 2), Height: 1 + 0.03f * Wave(t, 2)), DrawPallor),
        [
            Bone(DrawWorriedBrows, 50, 25, 28, t => new(Y: 1.5f * Wave(t, 2))),
            Bone(DrawWideEyes, 50, 43, 29, Blink),
            Bone(DrawPupils, 50, 43, 21, t => Blink(t) with { X = 0.6f * Wave(t, 11) }),
            Bone(DrawGasp, 50, 71, 15, t => new(Height: 1.05f + 0.15f * Wave(t, 2))),
        ],
        [
            Bone(DrawHand(17, 76), 17, 76, 21, t => new(X: 0.8f * Wave(t, 14), Angle: 14, Width: 1.15f, Height: 1.15f)),
            Bone(DrawHand(83, 76), 83, 76, 21, t => new(X: 0.8f * Wave(t, 14), Angle: -14, Width: 1.15f, Height: 1.15f)),
        ]);

    /// <summary>
    /// The drop has faded to 0 when t reaches 1, which hides its jump from (4, -16) back to the
    /// start.
    /// </summary>
    private static EmojiCharacter Sheepish() => new(
        Head(t => new(Y: Wave(t, 2), Angle: Keyframes.Smooth(t, 6, 6, -5, -5, 6))),
        [
            Bone(DrawWorriedBrows, 50, 25, 28),
            Bone(DrawWideEyes, 50, 43, 29, Blink),
            Bone(DrawPupils, 50, 43, 21, t => Blink(t) with { X = Keyframes.Smooth(t, -3, -3, -3, 3, 3, 3, 3, -3, -3) }),
            Bone(DrawGrimace, 50, 69, 23, t => new(Width: 1 + 0.04f * Wave(t, 8))),
            Bone(DrawDrop(82, 22), 82, 22, 16, t => new(X: 4 * t, Y: -16 * t * t, Alpha: Keyframes.Linear(t, 0.2f, 1, 1, 1, 1, 0))),
        ],
        [Bone(DrawHand(-4, 66), -4, 66, 21, t => new(Angle: 14 + 14 * Wave(t, 3)))]);

    /// <summary>
    /// One size serves for width and height, so the star eyes pulse without being distorted.
    /// </summary>
    private static BonePose Twinkling(float progress)
    {
        float size = 1 + 0.12f * Wave(progress, 4);
        return new(Angle: 12 * Wave(progress, 2), Width: size, Height: size);
    }

    private static EmojiBone Tear(int side, float shift) => Bone(DrawDrop(50 + 30 * side, 46), 50 + 30 * side, 46, 16, t =>
    {
        // Three flights in one loop, each from 0 to 1; with t 0.25 and shift 0.5 the sum 1.25
        // wraps to 0.25. A whole number of flights makes the loop close.
        float flown = (3 * t + shift) % 1;
        float size = 0.4f + 0.5f * flown;
        // Y follows a parabola, with its peak of about 7.3 at flown 0.32 and -26 at the end, while
        // side mirrors X and angle. Alpha stays 1 until flown 0.75 and then falls to 0, so the
        // return to the start is not seen.
        return new(38 * side * flown, 46 * flown - 72 * flown * flown, side * (130 - 110 * flown), size, size, Math.Min(4 - 4 * flown, 1));
    });

    private static EmojiBone CirclingStar(float shift) => Bone(s => s.Solid(SoftStar(50, 6, 10), Tones.Butter), 50, 6, 14, t =>
    {
        // The quarter shift against X makes the path an ellipse, 42 by 8. The same value drives Y
        // and size, so the star is largest, 1.15, at Y -8 and smallest, 0.65, at Y 8, which gives
        // depth.
        float nearness = Wave(t, 1, shift + 0.25f);
        return new(42 * Wave(t, 1, shift), -8 * nearness, 360 * t, 0.9f + 0.25f * nearness, 0.9f + 0.25f * nearness);
    });
}
