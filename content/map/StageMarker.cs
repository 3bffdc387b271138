namespace Underlode.Content;

/// <summary>A stage on the island: a numbered pad that carries the miner, a star or a padlock.</summary>
internal static class StageMarker
{
    public const float PadRadius = 0.98f;

    private const float PadHeight = 0.26f;

    private static readonly Mesh Pad = Shape.Of(
        Shapes.Lathe(14, (PadRadius, 0), (PadRadius, 0.12f), (0.9f, 0.18f)).Painted(Palette.Cream),
        Shapes.Lathe(14, (0.78f, 0.18f), (0.72f, PadHeight)).Tinted()).ToMesh();

    private static readonly Mesh Star = Shapes.Prism(Outlines.Star(5, 0.3f, 0.58f), 0.24f, 0.08f)
        .Turned(25).At(0, 0.6f).Painted(Palette.Gold).Glowing(0.45f).ToMesh();

    private static readonly Mesh Padlock = Shape.Of(
        Shapes.Box(0.74f, 0.56f, 0.32f, 0.07f).At(0, 0.28f).Painted(Palette.Iron).Glowing(0.3f),
        Shapes.Prism(Outlines.Of(-0.27f, 0, -0.15f, 0, -0.15f, 0.2f, -0.08f, 0.28f, 0.08f, 0.28f, 0.15f, 0.2f, 0.15f, 0, 0.27f, 0,
            0.27f, 0.25f, 0.14f, 0.4f, -0.14f, 0.4f, -0.27f, 0.25f), 0.13f).At(0, 0.54f).Painted(Palette.Steel).Glowing(0.3f),
        (Shapes.Flat(Outlines.Circle(8, 0.085f)).At(0, 0.33f) + Shapes.Flat(Outlines.Of(-0.06f, 0.12f, 0.06f, 0.12f, 0, 0.36f)))
            .At(0, 0, -0.165f).Painted(Palette.Yellow).Glowing())
        .Turned(22).At(0, 0.06f, -0.1f).ToMesh();

    public static Stage Add(SceneObject island, int index)
    {
        var place = island.AddChild($"Stage {index + 1}", IslandChart.Stages[index].Center);
        place.Layer = Layers.Stage;
        place.Add(Collider.Sphere(0.05f, isTrigger: true));

        var onPad = Vector3.UnitY * PadHeight;
        var pad = place.AddModel("Pad", Pad);
        var character = place.AddChild("Character", onPad);
        character.Deactivate();
        character.Add(new MapFigure());

        var panel = StagePanel.Add(place, new Vector3(0, 2.6f, 0), Neighbours(island, index));
        var stage = place.Add(new Stage
        {
            _targetContainer = panel.Targets,
            _lpc = Levels.ThemeOf(index).Colors,
            _buttonBehavior = panel.Button,
            _buttonText = panel.ButtonText,
            _text = panel.Title,
            _canvas = panel.Canvas,
            _lock = place.AddModel("Padlock", Padlock, at: onPad).Object,
            _character = character,
            _mark = place.AddModel("Star", Star, at: onPad).Object,
        });
        place.Add(new StageDressing(stage, pad, AddNumber(place)));
        return stage;
    }

    /// <summary>The stages around one, the next first; the last stage has only those before it. They are made later.</summary>
    private static Func<SceneObject[]> Neighbours(SceneObject island, int index) => () =>
    {
        int count = IslandChart.Stages.Length;
        int[] around = index + 1 < count ? [index + 1, index + 2, index - 1] : [index - 1, index - 2];
        return [.. around.Where(other => other >= 0 && other < count).Select(other => island.Children.First(Named(other)))];

        static Func<SceneObject, bool> Named(int other) => child => child.Name == $"Stage {other + 1}";
    };

    private static Label AddNumber(SceneObject place)
    {
        var plate = place.AddChild("Number", new Vector3(0, 0.1f, -0.95f));
        plate.Add(new Canvas { Space = CanvasSpace.World, Order = -1 });
        var text = plate.AddChild("Text");
        text.Add(UiRect.At(Anchor.Center, 120, 70));
        return text.Add(new Label { Size = 46, Outline = Palette.Ink, OutlineWidth = 0.14f });
    }

    /// <summary>Numbers and colours the pad, once the map has told the stage which level it is.</summary>
    private sealed class StageDressing(Stage stage, Renderer pad, Label number) : Component, IFirstFrame
    {
        public void OnFirstFrame()
        {
            number.Text = $"{stage.Number}";
            var color = stage._lock.IsActive ? Palette.Steel.Shaded(0.8f) : stage._mark.IsActive ? Palette.Green : Palette.Orange;
            pad.SetColor(Material.ColorProperty, color);
        }
    }

    /// <summary>Only the current stage is ever active, so only one miner is built.</summary>
    private sealed class MapFigure : Component
    {
        protected override void OnWake()
        {
            var figure = Object.Attach(Miner.Figure());
            figure.LocalRotation = Rotations.Euler(-18, 165, 0);
            figure.LocalScale = new Vector3(2);
        }
    }
}
