/*
 * Builds the defeat dialog in one pass, with a single stack handing out the places for icon and
 * texts from top to bottom, and returns the Lose component that holds the revive button.
 */
namespace Underlode.Content;

/// <summary>Offers the miner another go, and says what it costs him.</summary>
internal static class LoseWindow
{
    private const float HeartSide = 180, LineHeight = 32;

    public static Lose Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Lose window", UiOrder.Lose, 520, 490, Palette.Red).Titled("Knocked out!");
        var stack = window.Stacked(inset: Modal.SmallInset);
        window.Panel.AddIcon(Icons.BrokenHeart, stack.Next(HeartSide, HeartSide, gap: 6)).Object.Sways(4, period: 2.4f);
        window.Panel.AddText("Dust yourself off", TextSizes.Headline, stack.Across(40, gap: 4));
        window.Panel.AddNote("You keep all the treasure you found.", TextSizes.Body, stack.Across(LineHeight, gap: 0));
        window.Panel.AddNote("A revive brings back half your health.", TextSizes.Body, stack.Across(LineHeight));
        // The initialiser runs before Root.Add, so Lose already has its button when it joins the
        // window.
        return window.Root.Add(new Lose { _buttonBehavior = window.AddConfirm("Revive").Behavior });
    }
}
