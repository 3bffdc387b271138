namespace Underlode.Game;

/// <summary>
/// Steers by four keys. Left wins over right, and down over up.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Keyboard : ObjectController
{
    internal required Key _up, _down, _left, _right;

    public override Vector2 Direction => Move();

    public Vector2 Move() => new(Axis(_left, _right), Axis(_down, _up));

    private float Axis(Key negative, Key positive) =>
        Runtime.Input.IsHeld(negative) ? -1 : Runtime.Input.IsHeld(positive) ? 1 : 0;
}
