namespace Underlode.Content;

/// <summary>The bubble over a stage of the map: its best haul and its button, or why it is locked.</summary>
internal sealed record StagePanel(
    SceneObject Canvas, Label Title, Label ButtonText, ButtonBehavior Button, TargetContainer Targets)
{
    private const float Width = 290, Height = 244;

    /// <summary>The bubble stands on an arrow whose tip is at <paramref name="at"/>.</summary>
    public static StagePanel Add(SceneObject stage, Vector3 at)
    {
        var canvas = stage.AddCanvas("Stage panel", UiOrder.StagePanel, CanvasSpace.Pinned, at);
        canvas.Deactivate();
        var bubble = canvas.AddRect("Bubble", Place.Square(0)).PopsIn(from: 0.7f);
        var panel = bubble.AddRect("Panel", Place.Bottom(0, 18, Width, Height)).AsPanel(24);
        bubble.AddIcon(Icons.ArrowDown, Place.Square(34, y: 12));

        var targets = TargetViews.AddCards(panel, Place.Center(0, 28, 0, 0));
        targets.Object.Scaled(0.54f);
        var locked = panel.AddRect("Locked", Place.Center(0, 28, Width - 40, 90)).ShownWhile(() => targets.ShownCount() == 0);
        locked.AddIcon(Icons.Lock, Place.Left(0, 0, 68, 68));
        locked.AddNote("Clear the stages before this one", 20, Place.Fill(80, 0, 0, 0), Anchor.Left);

        var ribbon = panel.AddRect("Header", Place.Top(0, 4, 0, 0)).Scaled(0.72f).AddRibbon(270, Palette.Blue);
        var button = FatButton.Add(panel, "Stage button", Place.Bottom(0, 22, 200, 68), Palette.Green)
            .PressedBy(Shortcut.Confirm);
        var title = ribbon.AddCaption("", Modal.TitleSize, Place.Fill(14, 0, 14, 0));
        return new StagePanel(canvas, title, button.Face.AddCaption("", 30, Place.Fill()), button.Behavior, targets);
    }
}
