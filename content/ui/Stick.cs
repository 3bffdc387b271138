namespace Underlode.Content;

/// <summary>The on-screen stick. It takes any press that nothing in front of it wants.</summary>
internal static class Stick
{
    /// <summary>The drag that pushes the stick all the way, in interface units: the knob then touches the rim.</summary>
    private const float Travel = 70;

    /// <summary>A push up to this share of the travel counts as none, so that a tap does not move the miner.</summary>
    private const float DeadZone = 0.15f;

    private const float BaseSide = 180;

    /// <summary>How far around the miner's middle a base would cover him, in world units: his half height and a margin.</summary>
    private const float MinerReach = 0.65f;

    public static Template<SceneObject> Controller { get; } = new(() =>
    {
        var controller = new SceneObject("Controller");
        var stick = Add(controller, ClearOfMiner);
        controller.Add(new VirtualJoystick { _joystick = stick, UIController = stick.Object.AddSwitch() });
        return controller;
    });

    /// <param name="parent">Takes the stick's canvas.</param>
    /// <param name="placeBase">Where the base is drawn for a press, in the stick's own units; by default, at the press.</param>
    public static Joystick Add(SceneObject parent, Func<UiRect, Vector2, Vector2>? placeBase = null)
    {
        var area = parent.AddCanvas("Stick canvas", UiOrder.Stick).AddRect("Stick", Place.Fill());
        var well = area.AddImage("Base", Plates.Pill, Place.Square(BaseSide), Palette.Ink.Faded(0.3f)).Object;
        well.AddImage("Rim", Plates.Frame(Plates.Round, 5), Place.Fill(), Color.White.Faded(0.65f));
        var knob = well.AddImage("Knob", Plates.Outlined(Plates.Round), Place.Square(80), Palette.Cream).Object;
        knob.AddImage("Dent", Plates.Shaded(Plates.Round), Place.Fill(16), UiColors.Well);
        well.Deactivate();
        return area.Add(new Joystick
        {
            Base = well.Get<UiRect>(),
            Knob = knob.Get<UiRect>(),
            Radius = Travel,
            DeadZone = DeadZone,
            PlaceBase = placeBase is null ? null : origin => placeBase(area.Get<UiRect>(), origin),
        });
    }

    /// <summary>A drag that starts on or near the miner shows its stick just clear of him, on the side of the press.</summary>
    private static Vector2 ClearOfMiner(UiRect area, Vector2 origin)
    {
        var miner = PlayGameState.Instance._player.Object.Position;
        if (Runtime.Current.Graphics.MainCamera?.WorldToScreen(miner) is not var (pixel, pixelsPerUnit))
            return origin;

        var middle = area.FromScreen(pixel);
        float clearance = Vector2.Distance(middle, area.FromScreen(pixel + new Vector2(0, pixelsPerUnit * MinerReach)))
            + BaseSide / 2;
        var off = origin - middle;
        if (off.Length() >= clearance)
            return origin;

        return middle + (off.Length() > 1 ? Vector2.Normalize(off) : -Vector2.UnitY) * clearance;
    }
}
