/*
 * Builds the chest's dialog with a blank title and a prize that has no picture yet. Those open
 * parts go to the Reward component on the window's root, along with two wordings for ribbon and
 * note, one for a new blueprint and one for a blueprint already owned.
 */
namespace Underlode.Content;

/// <summary>Shows the blueprint that a chest held.</summary>
internal static class RewardWindow
{
    private const float PrizeSide = 190, GlorySide = 330;
    /// <summary>
    /// Each serves twice, as the text first on view and as the wording Reward holds, so the two
    /// cannot drift apart.
    /// </summary>
    private const string CraftAdvice = "Craft it at the forge on the surface.", NewRibbon = "What a find!";

    public static Reward Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Reward window", UiOrder.Reward, 540, 560, Palette.Purple);
        var ribbon = window.AddTitle(NewRibbon);
        // The beams reach up behind the ribbon and down behind the title.
        var stack = window.Stacked(top: 33);
        var prize = window.Panel.AddGlory(stack.Next(GlorySide, GlorySide, gap: -15), Palette.Gold)
            .AddRect("Prize", Place.Square(PrizeSide)).PopsIn(delay: 0.1f).Bobs(new Vector2(0, 5), period: 2);
        var title = window.Panel.AddText("", TextSizes.Headline, stack.Next(480, 42, gap: 2));
        var note = window.Panel.AddNote(CraftAdvice, TextSizes.Body, stack.Next(480, 34));
        // Initialisers run from top to bottom, so the shadow joins the prize before the icon;
        // swapping them would change their order as siblings.
        return window.Root.Add(new Reward
        {
            _imageBack = prize.AddImage("Shadow", null, Place.Square(PrizeSide, y: -10), Color.Black.Faded(0.2f)),
            _image = prize.AddIcon(null, Place.Fill()),
            _title = title,
            _note = note,
            _ribbon = ribbon,
            _craftAdvice = CraftAdvice,
            _ownedNote = "You have one already, so it gives nothing new.",
            _newRibbon = NewRibbon,
            _knownRibbon = "Yours already",
            _collectButton = window.AddConfirm("Collect").Behavior,
        });
    }
}
