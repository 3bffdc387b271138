/*
 * Fails a comparison of points by throwing a DriverException once their distance exceeds the
 * tolerance.
 */
namespace Underlode.Driver;

/// <summary>Compares places, which rounding keeps from being exactly equal.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f)
    {
        // Negating the comparison makes a NaN distance fail too, where a plain greater-than would
        // pass.
        if (!(Vector3.Distance(expected, actual) <= within))
            throw new DriverException($"Expected {expected} to within {within}, but found {actual}.");
    }

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(expected.WithZ(), actual.WithZ(), within);
}
