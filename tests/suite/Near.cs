/*
 * Asserts that two points lie no further apart than a tolerance.
 */
namespace Zimo.Tests;

internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");
}
