using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>What a surface is made of. Each amount runs from 0 to 255.</summary>
/// <param name="Paint">How far it takes the material's colour.</param>
/// <param name="Glow">How far it shines by itself.</param>
/// <param name="Gloss">How far it reflects the sun and the sky.</param>
/// <param name="Picture">How far it shows the material's texture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Surface(byte Paint = 0, byte Glow = 0, byte Gloss = 0, byte Picture = 0)
{
    public static byte Amount(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * byte.MaxValue);
}
