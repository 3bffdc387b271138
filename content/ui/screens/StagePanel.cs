namespace Underlode.Content;

/// <summary>The bubble over a stage of the map: its best haul and its button, or why it is locked.</summary>
internal sealed record StagePanel(SceneObject Canvas, Label Title, Label ButtonText, ButtonBehavior Button, TargetContainer Targets)
{
    private const float Width = 290, Height = 236;

    /// <summary>The bubble stands on its tail, whose tip is at <paramref name="at"/>.</summary>
    public static StagePanel Add(SceneObject stage, Vector3 at)
    {
        var canvas = stage.AddCanvas("Stage panel", UiOrder.StagePanel, CanvasSpace.Pinned, at);
        canvas.Deactivate();
        var bubble = canvas.AddRect("Bubble", Place.Square(0)).PopsIn(from: 0.7f);
        bubble.AddImage("Tail", Plates.Outlined(5), Place.Square(30, y: 20), UiColors.Edge).Object.Turned(45);
        var panel = bubble.AddRect("Panel", Place.Bottom(0, 18, Width, Height)).AsPanel(24);

        var targets = TargetViews.AddCards(panel, Place.Center(0, 32, 0, 0));
        targets.Object.Scaled(0.54f);
        var locked = panel.AddRect("Locked", Place.Center(0, 30, Width - 40, 90)).ShownWhile(() => targets.ShownCount() == 0);
        locked.AddIcon(Icons.Lock, Place.Left(0, 0, 68, 68));
        locked.AddNote("Clear the stages before this one", 20, Place.Fill(80, 0, 0, 0), Anchor.Left);

        var ribbon = panel.AddRect("Header", Place.Top(0, 0, 0, 0)).Scaled(0.72f).AddRibbon(270, Palette.Blue);
        var button = FatButton.Add(panel, "Stage button", Place.Bottom(0, 22, 200, 68), Palette.Green);
        return new StagePanel(
            canvas, ribbon.AddCaption("", Modal.TitleSize, Place.Fill(14, 0, 14, 0)), button.Face.AddCaption("", 30, Place.Fill()),
            button.Behavior, targets);
    }
}
