namespace Underlode.Content;

/// <summary>The mark of the keys' focus: a bright ring with a dark rim, just outside a button.</summary>
internal static class FocusRing
{
    private const float Reach = 10, Rim = 3, Light = 6;

    /// <returns>
    /// What shows or hides it. It switches the pictures rather than their object, so that the ring is drawn in the very
    /// picture in which the focus arrives.
    /// </returns>
    public static Action<bool> Around(SceneObject button, float radius)
    {
        var rim = button.AddImage("Focus", Plates.Frame(radius + Reach, Rim + Light), Place.Fill(-Reach), Palette.Ink);
        var light = rim.Object.AddImage("Light", Plates.Frame(radius + Reach - Rim, Light), Place.Fill(Rim), Palette.Yellow);
        rim.Enabled = light.Enabled = false;
        return isFocused => rim.Enabled = light.Enabled = isFocused;
    }
}
