namespace Underlode.Content;

/// <summary>The on-screen stick. It takes any press that nothing in front of it wants.</summary>
internal static class Stick
{
    /// <summary>The drag that pushes the stick all the way, in interface units: the knob then touches the rim.</summary>
    private const float Travel = 70;

    /// <summary>A push up to this share of the travel counts as none, so that a tap does not move the miner.</summary>
    private const float DeadZone = 0.15f;

    public static Template<SceneObject> Controller { get; } = new(() =>
    {
        var controller = new SceneObject("Controller");
        var stick = Add(controller);
        controller.Add(new VirtualJoystick { _joystick = stick, UIController = stick.Object.AddSwitch() });
        return controller;
    });

    public static Joystick Add(SceneObject parent)
    {
        var area = parent.AddCanvas("Stick canvas", UiOrder.Stick).AddRect("Stick", Place.Fill());
        var well = area.AddImage("Base", Plates.Pill, Place.Square(180), Palette.Ink.Faded(0.3f)).Object;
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
        });
    }
}
