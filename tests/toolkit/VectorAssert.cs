/*
 * Pads two-dimensional vectors with a zero z, so that both overloads share one check and one
 * failure message.
 */
namespace Grovara.Tests;

/// <summary>Compares vectors to within a thousandth.</summary>
public static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(actual.AlmostEqual(expected), $"Expected {expected}, but found {actual}.");

    public static void Near(Vector2 expected, Vector2 actual) => Near(expected.SetZ(0), actual.SetZ(0));
}
