namespace Underlode.Content;

/// <summary>Shows what a level asks for, before it starts. It is the one window that starts open.</summary>
internal static class TargetWindow
{
    public static LevelTarget Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Target window", UiOrder.Menus, 580, 460, Palette.Blue);
        window.Root.Activate();
        var stack = window.Stacked(top: 62);
        window.Panel.AddText("Dig up this treasure!", TextSizes.Headline, stack.Next(500, 40, gap: 12));
        var well = window.Panel.AddWell("Well", stack.Next(520, TargetViews.CardHeight + 28));
        return window.Root.Add(new LevelTarget
        {
            _levelText = Hud.AddLevelNumber(window.Ribbon, TextSizes.Title),
            _targetContainer = TargetViews.AddCards(well, Place.Fill()),
            _confirmButton = window.AddConfirm("Start").Behavior,
        });
    }
}
