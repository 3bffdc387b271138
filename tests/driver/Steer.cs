/*
 * Gives unit vectors with up as positive Y, which HoldStick scales by the stick's radius.
 */
namespace Underlode.Driver;

/// <summary>Full deflections of the stick.</summary>
public static class Steer
{
    public static Vector2 Up => Vector2.UnitY;
    public static Vector2 Down => -Vector2.UnitY;
    public static Vector2 Left => -Vector2.UnitX;
    public static Vector2 Right => Vector2.UnitX;
}
