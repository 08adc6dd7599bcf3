/*
 * Draws a burst of paper scraps as a pure function of its age, storing no position for any scrap.
 * Play resets the age and raises the burst number, Update advances the age in unscaled time, and
 * Draw works out each scrap anew from both. Chance hashes the burst number, so each replay
 * scatters differently.
 */
using SkiaSharp;

namespace Kerbside.Game;

/// <summary>Scraps of coloured paper, shot up from both sides when it is shown, that flutter down.</summary>
public sealed class Confetti : Graphic
{
    private const int Count = 90;
    private const float Lifetime = 4.5f;
    private const float FallSpeed = 430;
    private const float Drag = 2.6f;

    private static readonly Color[] Colours = [Palette.Amber, Palette.Red, Palette.Green, Color.Hex(0x55C2FF), Palette.Purple, Color.White];

    private float age;
    private int bursts;

    public void Play() => (age, bursts) = (0, bursts + 1);

    protected override void OnEnable() => Play();

    protected override void Update() => age += Time.UnscaledDeltaTime;

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (age >= Lifetime)
            return;

        float alpha = paint.ColorF.Alpha * Math.Min(Lifetime - age, 1);
        // Rises from 0 towards 1, quickly at first: about 0.93 after one second.
        float thrown = 1 - MathF.Exp(-Drag * age);
        paint.IsAntialias = true;
        for (int i = 0; i < Count; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            // Even scraps start 5% of the width outside the left edge, odd ones outside the right,
            // and fly inwards.
            float x = box.MidX - side * box.Width * (0.55f - thrown * Chance(i, 1)) + 26 * MathF.Sin(age * 3 + i);
            float y = box.MidY + box.Height * (0.2f - thrown * (0.3f + 0.6f * Chance(i, 2)))
                + FallSpeed * (0.6f + 0.5f * Chance(i, 3)) * age;

            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateRadians(i + side * age * 5 * Chance(i, 4));
            // The cosine passes through zero and below, which looks like the scrap turning over.
            canvas.Scale(1, MathF.Cos(age * (5 + 6 * Chance(i, 5)) + i));
            paint.Color = Colours[i % Colours.Length].WithAlpha(alpha);
            canvas.DrawRect(-15, -10, 30, 20, paint);
            canvas.Restore();
        }

        paint.IsAntialias = false;
    }

    /// <summary>A number in [0, 1) that is fixed for a scrap and a burst, so that no state is kept for each.</summary>
    private float Chance(int scrap, int trait) => (HashCode.Combine(bursts, scrap, trait) & 0xFFFF) / 65536f;
}
