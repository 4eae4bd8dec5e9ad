/*
 * Compares points by distance, so the errors of both axes together must stay under 0.01.
 */
namespace Homeward.Engine.Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"Expected <{x}, {y}> but found {actual}.");
}
