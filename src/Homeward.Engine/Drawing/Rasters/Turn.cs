namespace Homeward.Engine.Drawing.Rasters;

/// <summary>
/// How an upright raster is turned into one that is copied to whole pixels: the linear part of its placement, where its corner
/// falls inside a pixel, and the size of the turned raster.
/// </summary>
internal readonly record struct Turn(float M11, float M12, float M21, float M22, float PhaseX, float PhaseY, int Width, int Height)
{
    // Placements that differ by rounding alone, as after a reparenting, make the same turn. The error is a fiftieth of a pixel at most.
    private const float LinearSteps = 16384;
    private const float PhaseSteps = 32;

    /// <summary>The turn of a raster of that size placed by the matrix, and the whole pixel at which the turned raster goes.</summary>
    public static Turn Of(in Matrix3x2 toPixels, Vector2 size, out Vector2 origin)
    {
        var linear = new Matrix3x2(Round(toPixels.M11), Round(toPixels.M12), Round(toPixels.M21), Round(toPixels.M22), 0, 0);
        var bounds = new Rect(Vector2.Zero, size).Transformed(linear);
        var corner = bounds.Min + toPixels.Translation;
        origin = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        var phase = Vector2.Round((corner - origin) * PhaseSteps) / PhaseSteps;
        var extent = bounds.Size + phase;
        return new Turn(
            linear.M11, linear.M12, linear.M21, linear.M22, phase.X, phase.Y, (int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));

        static float Round(float value) => MathF.Round(value * LinearSteps) / LinearSteps;
    }

    /// <summary>From the pixels of the upright raster, of that size, to those of the turned one.</summary>
    public Matrix3x2 Matrix(Vector2 size)
    {
        var linear = new Matrix3x2(M11, M12, M21, M22, 0, 0);
        var bounds = new Rect(Vector2.Zero, size).Transformed(linear);
        return linear with { Translation = new Vector2(PhaseX, PhaseY) - bounds.Min };
    }
}
