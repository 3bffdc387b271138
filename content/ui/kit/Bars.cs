namespace Underlode.Content;

/// <summary>Bars and rings that fill.</summary>
internal static class Bars
{
    /// <returns>The fill. Its object's parent is the track.</returns>
    public static Image AddBar(this SceneObject parent, Place place, Color color, Color track, float margin = Plates.Line) =>
        parent.AddImage("Bar", Plates.Pill, place, track).Object
            .AddImage("Fill", Plates.Shaded(Plates.Round), Place.Fill(margin), color);

    /// <summary>An empty ring that fills its parent.</summary>
    public static Image AddRing(this SceneObject parent, float margin, float width, Color color) =>
        parent.AddRect("Ring", Place.Fill(margin)).Add(new Image
        {
            Sprite = Plates.Frame(Plates.Round, width),
            Color = color,
            FillMethod = FillMethod.Radial,
            FillAmount = 0,
        });
}
