/*
 * Passes the stick's direction on only while enabled, and the same switch shows or hides the
 * stick. It starts switched off, so the direction is zero until IsEnabled is first set.
 */
namespace Underlode.Game;

/// <summary>Steers by the on-screen stick, and hides it while switched off.</summary>
internal sealed class VirtualJoystick : Component, IController
{
    internal required Joystick _joystick;
    internal required UIController UIController;
    internal Vector2 _direction;
    private bool _isEnabled;

    public Vector2 Direction => _isEnabled ? _joystick.Direction : Vector2.Zero;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (value)
                UIController.Show(false);
            else
                UIController.Hide(false);
        }
    }
}
