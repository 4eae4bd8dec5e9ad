using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>The region that several slanted boxes have in common, as the edges that bound it.</summary>
internal sealed class Outline
{
    private readonly List<Edge> edges = new(32);

    public bool HasEdges => edges.Count > 0;

    private ReadOnlySpan<Edge> Edges => CollectionsMarshal.AsSpan(edges);

    public void Clear() => edges.Clear();

    public void Add(in Box box, bool isSmooth)
    {
        Matrix3x2.Invert(box.ToPixels, out var toBox);
        var fringe = isSmooth ? 0.5f : 0;
        AddOpposite(new Vector2(toBox.M11, toBox.M21), toBox.M31, box.Size.X, fringe);
        AddOpposite(new Vector2(toBox.M12, toBox.M22), toBox.M32, box.Size.Y, fringe);
    }

    /// <summary>Narrows a row's pixels to those that are inside at all, and finds the ones that are wholly inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Start, int End, int SolidStart, int SolidEnd) Cut(int y, int left, int right)
    {
        float start = left, end = right, solidStart = left, solidEnd = right;
        foreach (ref readonly var edge in Edges)
        {
            var distance = edge.Distance(y);
            var (outer, inner) = ((-edge.Fringe - distance) * edge.PixelsPerUnit, (edge.Fringe - distance) * edge.PixelsPerUnit);
            if (edge.PixelsPerUnit > 0)
                (start, solidStart) = (float.MaxNative(start, outer), float.MaxNative(solidStart, inner));
            else
                (end, solidEnd) = (float.MinNative(end, outer), float.MinNative(solidEnd, inner));
        }

        return (Ceiling(start), Ceiling(end), Ceiling(solidStart), Ceiling(solidEnd));

        static int Ceiling(float x) => float.ConvertToIntegerNative<int>(MathF.Ceiling(Math.Clamp(x, 0, short.MaxValue)));
    }

    /// <summary>Fades the colours of some pixels in a row by how much of each is inside. Up to seven more are read and written back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public unsafe void Fade(int* colours, int x, int y, int count)
    {
        for (var i = 0; i < count; i += Pixels8.Count)
        {
            var columns = Vector256<float>.Indices + Vector256.Create((float)(x + i));
            var coverage = Vector256<float>.One;
            foreach (ref readonly var edge in Edges)
            {
                if (edge.Fringe > 0)
                    coverage = Vector256.MinNative(coverage, columns * edge.Normal.X + Vector256.Create(edge.Distance(y) + edge.Fringe));
            }

            var shares = Vector256.ConvertToInt32Native(Vector256.MaxNative(coverage, Vector256<float>.Zero) * Pixels8.Whole);
            var before = Vector256.Load(colours + i);
            var isAsked = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count - i));
            Vector256.ConditionalSelect(isAsked, Pixels8.Unpack(before).Times(Pixels8.Spread(shares)).Pack(), before).Store(colours + i);
        }
    }

    private void AddOpposite(Vector2 gradient, float offset, float size, float fringe)
    {
        // A level edge is tilted by a trifle, so that it too crosses every row somewhere.
        const float LeastSlope = 1e-7f;
        var length = gradient.Length();
        var normal = gradient / length;
        normal.X = Math.Abs(normal.X) < LeastSlope ? LeastSlope : normal.X;
        edges.Add(new Edge(normal, offset / length, fringe, 1 / normal.X));
        edges.Add(new Edge(-normal, (size - offset) / length, fringe, -1 / normal.X));
    }

    private readonly record struct Edge(Vector2 Normal, float Offset, float Fringe, float PixelsPerUnit)
    {
        /// <summary>How far inside the middle of a row's first pixel lies.</summary>
        public float Distance(int y) => Normal.X * 0.5f + Normal.Y * (y + 0.5f) + Offset;
    }
}
