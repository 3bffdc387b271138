/*
 * Builds a partial struct with two Euler methods for each axis order and one that takes the order
 * as an argument. Calls run from three angles to the Float3 overload of the same order, and from
 * there to Euler(xyz, order), which the type itself must declare. The remark is copied to all of
 * them.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Writes the thirteen Euler builders that forward to a type's <c>Euler(xyz, order)</c>, with its remarks.</summary>
internal static class EulerEmitter
{
    private const string Angles = "SoftFloat x, SoftFloat y, SoftFloat z";

    /// <summary>
    /// Each entry is both a method suffix and a member name of Math.RotationOrder, so it must exist
    /// there.
    /// </summary>
    private static readonly string[] Orders = ["XYZ", "XZY", "YXZ", "YZX", "ZXY", "ZYX"];

    public static Fragment Emit(string type, string? remark) => new($"{type}.Euler", Type($"public partial struct {type}",
    [
        .. Orders.SelectMany(order => Named(type, order, remark)),
        Method("The rotation by three angles in radians, in the given order. An unknown order gives the identity.",
            $"public static {type} Euler({Angles}, Math.RotationOrder order = Math.RotationOrder.Default)",
            "Euler(new Float3(x, y, z), order)",
            remark),
    ]));

    private static IEnumerable<string> Named(string type, string order, string? remark)
    {
        // Join treats the string as a sequence of letters, so XZY reads "x, then z, then y".
        string summary = $"The rotation about {order.ToLowerInvariant().Join(", then ")}, by angles in radians.";
        yield return Method(
            summary, $"public static {type} Euler{order}(Float3 xyz)", $"Euler(xyz, Math.RotationOrder.{order})", remark);
        yield return Method(
            summary, $"public static {type} Euler{order}({Angles})", $"Euler{order}(new Float3(x, y, z))", remark);
    }
}
