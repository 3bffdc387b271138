/*
 * Builds the victory dialog and returns its Win component, which holds the target cards and both
 * buttons. AddStars decorates the panel, while AddBonus makes a mark for each wallet kind and
 * returns them by kind, for the target cards to look up. The note at the foot follows the state of
 * the Continue button and of Win.
 */
namespace Underlode.Content;

/// <summary>Shows the haul and the bonus, and offers to leave or to dig on.</summary>
internal static class WinWindow
{
    private const float BonusPitch = 112;

    public static Win Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Win window", UiOrder.Win, 600, 540, Palette.Green).Titled("Stage complete!");
        window.Panel.LocalPosition -= new Vector3(0, 44, 0);
        AddStars(window.Panel);
        Confetti.Add(window.Backdrop);

        var stack = window.Stacked(top: 62, inset: Modal.SmallInset);
        var well = window.Panel.AddWell("Well", stack.Across(TargetViews.CardHeight + 28, gap: 14));
        var marks = AddBonus(window.Panel, stack.Across(80, gap: 18));
        // The marks must exist before the cards are made, and need an entry for whatever kind a
        // card asks about: the indexer throws on a missing one.
        var targets = TargetViews.AddCards(well, Place.Fill(), bonus: type => marks[type]);

        var buttons = window.Panel.AddRow("Buttons", Modal.MainButton, pitch: 274);
        var size = Place.Cell(Modal.MainButton.Size.X, Modal.MainButton.Size.Y);
        var stay = FatButton.WithText(buttons, "Continue", size, Palette.Blue);
        var leave = FatButton.WithText(buttons, "Next", size, Palette.Green).PressedBy(Shortcut.Confirm);
        var note = window.Panel.AddNote("", TextSizes.Note, stack.Across(32));
        var win = window.Root.Add(
            new Win { _targetContainer = targets, _continueButton = stay.Behavior, _nextButton = leave.Behavior });
        // The chest matters only once Continue is hidden; while that button shows, there is still
        // something to dig and the first text wins.
        window.Panel.Presents(() => note.Text = stay.Object.IsActive ? "Continue to dig up all that is left, or move on."
            : win.IsChestLeft ? "All the treasure is dug up, but a chest is still shut."
            : "Not a single treasure is left down here!");
        return win;
    }

    private static void AddStars(SceneObject panel)
    {
        var crown = panel.AddRect("Stars", Place.Top(0, 82, 0, 0));
        // The middle star is added last, yet they pop in from left to right: the delays are 0.18
        // for side -1, 0.3 for 0 and 0.42 for 1. The outer two tilt opposite ways, by 16 degrees.
        foreach (int side in (int[])[-1, 1, 0])
        {
            var place = side == 0 ? Place.Square(116) : Place.Square(86, x: 100 * side, y: -14);
            crown.AddIcon(Icons.Star, place).Object.Turned(-16 * side).PopsIn(delay: 0.3f + 0.12f * side);
        }
    }

    /// <summary>A kind that the level does not ask for has no card but still pays, so the marks stand on their own.</summary>
    private static Dictionary<TargetType, (SceneObject Mark, Label Text)> AddBonus(SceneObject panel, Place place)
    {
        var well = panel.AddWell("Bonus", place);
        well.AddText("Bonus", TextSizes.Headline, Place.Left(30, 0, 130, 40), Anchor.Left);
        var row = well.AddRow("Marks", Place.Right(-16, 0, Wallets.All.Length * BonusPitch, 50), BonusPitch);
        return Wallets.All.ToDictionary(type => type, type =>
        {
            var mark = row.AddImage("Extra gems", Plates.Pill, Place.Cell(BonusPitch - 6, 50), UiColors.Smoke).Object;
            // The enum's number staggers the marks, so a kind numbered 2 waits 0.8 seconds;
            // renumbering the kinds changes the order in which they appear.
            mark.PopsIn(delay: 0.5f + 0.15f * (int)type);
            return (mark, mark.AddPrice(TextSizes.Label));
        });
    }
}
