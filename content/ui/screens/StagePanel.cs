namespace Underlode.Content;

/// <summary>The bubble over a stage of the map: its best haul and its button, or why it is locked.</summary>
internal sealed record StagePanel(
    SceneObject Canvas, Label Title, Label ButtonText, ButtonBehavior Button, TargetContainer Targets)
{
    private const float Width = 290, Height = 268, Tip = 18;
    private const float CardScale = 0.54f, ButtonHeight = 68, ButtonLift = 22;
    /// <summary>The line from the arrow to the bubble, where the bubble stands off its pin.</summary>
    private const float StemFoot = 20, StemWidth = 10, ArrowSide = 34;

    /// <summary>
    /// The bubble stands on an arrow whose tip is at its canvas, or beside or under the stage, placed to leave the
    /// <paramref name="landmarks"/> in view.
    /// </summary>
    public static StagePanel Add(SceneObject stage, Func<Landmarks> landmarks)
    {
        var canvas = stage.AddCanvas("Stage panel", UiOrder.StagePanel, CanvasSpace.Pinned, Vector3.Zero);
        canvas.Add(new FocusScope());
        canvas.Deactivate();
        var bubble = canvas.AddRect("Bubble", Place.Square(0)).PopsIn(from: 0.7f);

        // The line runs in under the bubble, and the arrow lies over its edge.
        var stem = bubble.AddImage("Stem", Plates.Pill, Place.Square(0), Palette.Cream).Object;
        var panel = bubble.AddRect("Panel", Place.Bottom(0, Tip, Width, Height)).AsPanel(24);
        var arrow = bubble.AddRect("Arrow", Place.Square(ArrowSide));
        arrow.AddIcon(Icons.ArrowDown, Place.Fill());

        var places = new BubblePlaces(canvas, new Vector2(Width, Height), Tip, landmarks);
        bubble.Presents(() =>
        {
            var spot = places.Choose();
            Place.Bottom(spot.Place.Offset.X, spot.Place.Offset.Y, Width, Height).MoveTo(panel.Scaled(spot.Scale));
            var (way, foot) = (spot.Way, spot.Tip + spot.Way * StemFoot);
            float degrees = WorldUi.DegreesFromDown(-way), length = Vector2.Dot(spot.Far - foot, way);
            var middle = (foot + spot.Far) / 2;
            Place.Center(middle.X, middle.Y, StemWidth, MathF.Max(length, 0)).MoveTo(stem.Turned(degrees));
            var arrowAt = spot.Tip + way * BubblePlaces.ArrowLift;
            Place.Square(ArrowSide, arrowAt.X, arrowAt.Y).MoveTo(arrow.Turned(degrees));
        });

        var ribbon = panel.AddRect("Header", Place.Top(0, 4, 0, 0)).Scaled(0.72f).AddRibbon(270, Palette.Blue);
        var title = ribbon.AddCaption("", TextSizes.Title, Place.Fill(14, 0, 14, 0));

        // The map counts what the best run found against all that the stage holds, not against what it asks for.
        var stack = new Stack("stage panel", new Vector2(Width, Height), top: 34, foot: ButtonLift + ButtonHeight, Stack.Gap);
        var board = panel.AddRect("Board", stack.Across(TargetViews.CardHeight * CardScale + 32));
        var targets = TargetViews.AddCards(board, Place.Center(0, -14, 0, 0));
        targets.Object.Scaled(CardScale);
        board.AddNote("Best haul / all there is", TextSizes.Tiny, Place.Top(0, 0, stack.InnerWidth, 24)).Object
            .ShownWhile(() => targets.ShownCount() > 0);
        var locked = board.AddRect("Locked", Place.Center(0, 0, Width - 40, 90)).ShownWhile(() => targets.ShownCount() == 0);
        locked.AddIcon(Icons.Lock, Place.Left(0, 0, 68, 68));
        locked.AddNote("Clear the stages before this one", TextSizes.Small, Place.Fill(80, 0, 0, 0), Anchor.Left);


        var button = FatButton.Add(panel, "Stage button", Place.Bottom(0, ButtonLift, 200, ButtonHeight), Palette.Green)
            .PressedBy(Shortcut.Confirm);
        var caption = button.Face.AddCaption("", TextSizes.Headline, Place.Fill());
        return new StagePanel(canvas, title, caption, button.Behavior, targets);
    }
}
