using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>Eight premultiplied pixels with 16 bits a channel, which leaves room for arithmetic. Shares run from 0 to 32767.</summary>
/// <param name="Even">The first and third channel of each pixel: blue and red.</param>
/// <param name="Odd">The second and fourth: green and alpha.</param>
internal readonly record struct Pixels8(Vector256<short> Even, Vector256<short> Odd)
{
    public const int Count = 8;
    public const short Whole = short.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixels8 Unpack(Vector256<int> packed) => new(packed.AsInt16() & Vector256.Create((short)0xFF), packed.AsInt16() >>> 8);

    /// <summary>One share for each pixel, repeated for its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<short> Spread(Vector256<int> shares) => (shares | shares << 16).AsInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixels8 Lerp(Pixels8 from, Pixels8 to, Vector256<short> shares) =>
        new(from.Even + Scale(to.Even - from.Even, shares), from.Odd + Scale(to.Odd - from.Odd, shares));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pixels8 Times(Vector256<short> shares) => new(Scale(Even, shares), Scale(Odd, shares));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pixels8 Times(Pixels8 shares) => new(Scale(Even, shares.Even), Scale(Odd, shares.Odd));

    /// <summary>For each pixel, the share of the one beneath that shows through it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<short> Transparency()
    {
        var rest = Vector256.Create(0xFF) - (Odd.AsInt32() >> 16);
        return Spread(rest << 7 | rest >> 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<int> Pack() => (Even | Odd << 8).AsInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<short> Scale(Vector256<short> channels, Vector256<short> shares) => Avx2.MultiplyHighRoundScale(channels, shares);
}
