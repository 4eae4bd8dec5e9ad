using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>Eight premultiplied pixels with 16 bits a channel, which leaves room to multiply by a factor from 0 to 256.</summary>
/// <param name="Even">The first and third channel of each pixel: blue and red.</param>
/// <param name="Odd">The second and fourth: green and alpha.</param>
internal readonly record struct Pixels8(Vector256<ushort> Even, Vector256<ushort> Odd)
{
    public const int Count = 8;
    public const int Whole = 256;

    /// <summary>For each pixel, the factor by which it lets the one beneath show.</summary>
    public Vector256<ushort> Transparency
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var alpha = (Odd.AsUInt32() >> 16).AsInt32();
            return Factors(Vector256.Create(Whole) - alpha - (alpha >> 7));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixels8 Unpack(Vector256<int> packed) => new(packed.AsUInt16() & Vector256.Create((ushort)0xFF), packed.AsUInt16() >> 8);

    /// <summary>One factor for each pixel, repeated for its channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Factors(Vector256<int> factors) => (factors | factors << 16).AsUInt16();

    /// <summary>Factors for shares from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Factors(Vector256<float> shares) => Factors(Avx.ConvertToVector256Int32(shares * Whole));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pixels8 Lerp(Pixels8 from, Pixels8 to, Vector256<ushort> factors)
    {
        var rest = Vector256.Create((ushort)Whole) - factors;
        return new Pixels8(Rescale(from.Even * rest + to.Even * factors), Rescale(from.Odd * rest + to.Odd * factors));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pixels8 Times(Vector256<ushort> factors) => new(Rescale(Even * factors), Rescale(Odd * factors));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pixels8 Times(Pixels8 factors) => new(Rescale(Even * factors.Even), Rescale(Odd * factors.Odd));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<int> Pack() => (Even | Odd << 8).AsInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Rescale(Vector256<ushort> product) => (product + Vector256.Create((ushort)(Whole / 2))) >> 8;
}
