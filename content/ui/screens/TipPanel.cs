namespace Underlode.Content;

/// <summary>A tutorial tip, between the keys and the drag that carry it out. It lets the pointer through to the stick.</summary>
internal sealed record TipPanel(UIController Panel, Label Tip, Animator Animator)
{
    private const float KeyPitch = 44, KeyRadius = 10, DragReach = 30, DragSeconds = 1.4f;
    private const float Width = 580, Height = 140;

    /// <summary>
    /// Where the tip stands: in a window that lies down, at the top between the level's card and the wallets, clear of
    /// the ground under the miner, unless it would cover an arrow that shows him the way, which the top of a low window
    /// can hold; in an upright one, the top is full, and the bottom lies far below him.
    /// </summary>
    private static readonly Place Lying = Place.At(Anchor.TopLeft, Hud.CardRight + Hud.Margin, -Hud.Margin, Width, Height);
    private static readonly Place Upright = Place.Bottom(0, Hud.Margin, Width, Height);

    private static readonly Way[] Ways =
    [
        new("Up", "W", Vector2.UnitY, new Vector2(0, 0.5f)),
        new("Left", "A", -Vector2.UnitX, new Vector2(-1, -0.5f)),
        new("Down", "S", -Vector2.UnitY, new Vector2(0, -0.5f)),
        new("Right", "D", Vector2.UnitX, new Vector2(1, -0.5f)),
    ];

    /// <param name="root">The scene's root.</param>
    /// <param name="arrows">The framed arrows that show the way, which the tip keeps clear of where it can.</param>
    public static TipPanel Add(SceneObject root, SceneObject[] arrows)
    {
        var canvas = root.AddCanvas("Tip panel", UiOrder.Hud);
        var panel = canvas.AddRect("Panel", Upright).AsPanel(26);
        panel.Presents(() => PlaceAmong(arrows).MoveTo(panel));
        var tip = panel.AddRect("Tip", Place.Fill(166, 12, 128, 20))
            .Add(new Label { Size = TextSizes.Note, Wraps = true, Color = Palette.Ink });

        var keys = panel.AddRect("Keys", Place.Left(22, 4, 3 * KeyPitch, 2 * KeyPitch));
        var lights = Array.ConvertAll(Ways, way => AddKey(keys, way));

        var stick = panel.AddImage("Drag", Plates.Pill, Place.Right(-26, 4, 96, 96), UiColors.Well).Object;
        var knob = stick.AddImage("Knob", Plates.Outlined(Plates.Round), Place.Square(42), Palette.Yellow).Object;
        knob.AddIcon(Icons.Pointer, Place.Square(42, x: 10, y: -15));

        var animator = canvas.Add(new Animator([knob, .. lights], new AnimationClip("Rest", 1, (_, _) => { }))
        {
            Transitions = [.. Ways.Zip(lights, (way, light) => new Transition(Show(way, knob, light)) { Trigger = way.Name })],
        });
        var controller = canvas.AddSwitch();
        controller.Hide(false);
        return new TipPanel(controller, tip, animator);
    }

    private static Place PlaceAmong(SceneObject[] arrows) =>
        Runtime.Current.ScreenSize is { X: var x, Y: var y } && x <= y ? Upright
        : GuideArrows.Covers(Lying, arrows) && !GuideArrows.Covers(Upright, arrows) ? Upright
        : Lying;

    /// <returns>The lit key, which lies over the plain one and rests at no size.</returns>
    private static SceneObject AddKey(SceneObject keys, Way way)
    {
        var place = Place.Square(KeyPitch - 3, way.KeyAt.X * KeyPitch, way.KeyAt.Y * KeyPitch);
        keys.AddCard("Key", place, KeyRadius).Object.AddText(way.Letter, TextSizes.Small, Place.Fill()).Color = UiColors.Note;
        var light = keys.AddImage("Lit key", Plates.Outlined(KeyRadius), place, Palette.Yellow).Object;
        light.AddText(way.Letter, TextSizes.Label, Place.Fill());
        return light.Scaled(0);
    }

    private static AnimationClip Show(Way way, SceneObject knob, SceneObject light) => new(way.Name, DragSeconds, (pose, t) =>
    {
        float drag = Ease.InOutSine(Math.Clamp(3 * t - 0.4f, 0, 1));
        var offset = way.Direction * DragReach * drag;
        pose.Move(knob, offset.X, offset.Y).Scale(light, 1.18f - 0.16f * drag);
    })
    {
        Loops = true,
    };

    /// <summary>A trigger, its key and that key's place in the cluster.</summary>
    private sealed record Way(string Name, string Letter, Vector2 Direction, Vector2 KeyAt);
}
