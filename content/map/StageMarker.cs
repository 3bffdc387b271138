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

    /// <summary>Where a bubble's arrow points: at the miner's helmet, or just over the padlock or the star.</summary>
    private static readonly Vector3 OverMiner = new(0, 2.6f, 0), OverMark = new(0, 1.25f, 0);

    /// <summary>Where an arrow from a side points: beside the miner's chest, or beside the padlock or star.</summary>
    private const float FlankReach = 0.6f, MinerFlank = 1.3f, MarkFlank = 0.7f;

    /// <summary>How far under the number an arrow from below points, in world units.</summary>
    private const float FootDrop = 0.35f;

    /// <summary>Over a stage, the heights that bubbles leave in view: the padlock's, the star's, the miner's.</summary>
    private static readonly float[] PadlockHeights = [0.3f, 0.7f], StarHeights = [0.6f], MinerHeights = [0.4f, 1.1f, 1.8f];

    /// <summary>A stage whose bubble keeps clear of the <paramref name="overlays"/>, the map's title and hint.</summary>
    public static Stage Add(SceneObject island, int index, UiRect[] overlays)
    {
        var place = island.AddChild($"Stage {index + 1}", IslandChart.Stages[index].Center);
        place.Layer = Layers.Stage;
        place.Add(Collider.Sphere(0.05f, isTrigger: true));

        var onPad = Vector3.UnitY * PadHeight;
        var pad = place.AddModel("Pad", Pad);
        var character = place.AddChild("Character", onPad);
        character.Deactivate();
        character.Add(new MapFigure());

        var panel = StagePanel.Add(place, LandmarksOf(island, index, overlays));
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
        place.Add(new StageDressing(stage, pad, AddNumber(place), panel.Canvas));
        return stage;
    }

    /// <summary>The stages are made one by one and laid out later, so they are looked at when a bubble first shows.</summary>
    private static Func<Landmarks> LandmarksOf(SceneObject island, int index, UiRect[] overlays) => () =>
    {
        var stages = Enumerable.Range(0, IslandChart.Stages.Length)
            .Select(other => island.Children.First(child => child.Name == $"Stage {other + 1}")).ToArray();
        var (own, isCurrent) = (stages[index], stages[index].Children.Single(part => part.Name == "Character").IsActive);
        var flank = new Vector3(FlankReach, isCurrent ? MinerFlank : MarkFlank, 0);
        return new Landmarks(
            MarksOf(own),
            [.. stages.Where((_, other) => other != index).SelectMany(MarksOf)],
            (own.Position + flank, own.Position + flank with { X = -FlankReach }),
            own.Children.Single(part => part.Name == "Number").Position - FootDrop * Vector3.UnitY,
            index + 1 < stages.Length ? stages[index + 1].Position : null,
            overlays);
    };

    private static Vector3[] MarksOf(SceneObject stage)
    {
        var number = stage.Children.Single(part => part.Name == "Number").Position;
        return [number, .. Over("Padlock", PadlockHeights), .. Over("Star", StarHeights), .. Over("Character", MinerHeights)];

        IEnumerable<Vector3> Over(string name, float[] heights) =>
            stage.Children.Single(part => part.Name == name) is { IsActive: true } mark
                ? heights.Select(height => mark.Position + height * Vector3.UnitY)
                : [];
    }

    private static Label AddNumber(SceneObject place)
    {
        var plate = place.AddChild("Number", new Vector3(0, 0.1f, -0.95f));
        plate.Add(new Canvas { Space = CanvasSpace.World, Order = -1 });
        var text = plate.AddChild("Text");
        text.Add(UiRect.At(Anchor.Center, 120, 70));
        return text.Add(new Label { Size = 46, Outline = Palette.Ink, OutlineWidth = 0.14f });
    }

    /// <summary>Numbers and colours the pad, once the map has told the stage which level it is.</summary>
    private sealed class StageDressing(Stage stage, Renderer pad, Label number, SceneObject bubble) : Component, IFirstFrame
    {
        public void OnFirstFrame()
        {
            bubble.LocalPosition = stage._character.IsActive ? OverMiner : OverMark;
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
