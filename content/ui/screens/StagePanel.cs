namespace Underlode.Content;

/// <summary>The bubble over a stage of the map: its best haul and its button, or why it is locked.</summary>
internal sealed record StagePanel(
    SceneObject Canvas, Label Title, Label ButtonText, ButtonBehavior Button, TargetContainer Targets)
{
    private const float Width = 290, Height = 268, Tip = 18;
    private const float CardScale = 0.54f, ButtonHeight = 68, ButtonLift = 22;
    /// <summary>The line that lengthens the arrow, when the bubble stands higher.</summary>
    private const float StemFoot = 20, StemWidth = 10;

    /// <summary>
    /// The bubble stands on an arrow whose tip is at <paramref name="at"/>, placed to leave the <paramref name="neighbours"/>
    /// in view.
    /// </summary>
    public static StagePanel Add(SceneObject stage, Vector3 at, Func<SceneObject[]> neighbours)
    {
        var canvas = stage.AddCanvas("Stage panel", UiOrder.StagePanel, CanvasSpace.Pinned, at);
        canvas.Deactivate();
        var bubble = canvas.AddRect("Bubble", Place.Square(0)).PopsIn(from: 0.7f);
        var panel = bubble.AddRect("Panel", Place.Bottom(0, Tip, Width, Height)).AsPanel(24);
        var stem = bubble.AddImage("Stem", Plates.Pill, Place.Bottom(0, StemFoot, StemWidth, 0), Palette.Cream).Object;
        stem.ShownWhile(() => panel.LocalPosition.Y > Tip);
        bubble.AddIcon(Icons.ArrowDown, Place.Square(34, y: 12));

        var places = new BubblePlaces(canvas, new Vector2(Width, Height), Tip, neighbours);
        bubble.Presents(() =>
        {
            var place = places.Choose();
            place.MoveTo(panel);
            Place.Bottom(0, StemFoot, StemWidth, place.Offset.Y - StemFoot).MoveTo(stem);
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
