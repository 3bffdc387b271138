namespace Underlode.Content;

/// <summary>
/// The mark of the keys' focus: a bright ring with a dark rim just outside a button, which breathes a little so that the
/// eye finds it on any ground.
/// </summary>
internal static class FocusRing
{
    private const float Reach = 10, Rim = 3, Light = 6, Breath = 0.025f, Period = 1.1f;

    /// <returns>What shows or hides it.</returns>
    public static Action<bool> Around(SceneObject button, float radius)
    {
        var ring = button.AddImage("Focus", Plates.Frame(radius + Reach, Rim + Light), Place.Fill(-Reach), Palette.Ink).Object;
        ring.AddImage("Light", Plates.Frame(radius + Reach - Rim, Light), Place.Fill(Rim), Palette.Yellow);
        ring.Pulses(Breath, Period).Deactivate();
        return isFocused => ring.IsActive = isFocused;
    }
}
