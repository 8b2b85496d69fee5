/*
 * Compares by straight-line distance, not axis by axis, so small errors add up: 0.0008 off on both
 * x and y is about 0.00113 apart and fails the default tolerance of 0.001.
 */
namespace Ravok.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.WithZ(), actual.WithZ(), tolerance);

    public static void Equal(Color expected, Color actual, float tolerance = 1e-3f) =>
        Assert.True(Vector4.Distance(expected.Rgba, actual.Rgba) <= tolerance, $"Expected {expected} but got {actual}.");
}
