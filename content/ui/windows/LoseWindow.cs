namespace Underlode.Content;

/// <summary>Offers the miner another go.</summary>
internal static class LoseWindow
{
    public static Lose Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Lose window", UiOrder.Lose, 520, 460, Palette.Red).Titled("Knocked out!");
        window.Panel.AddIcon(Icons.BrokenHeart, Place.Square(180, y: 82)).Object.Sways(4, period: 2.4f);
        window.Panel.AddText("Dust yourself off", 30, Place.Bottom(0, 176, 440, 40));
        window.Panel.AddNote("You keep all the treasure you found.", 22, Place.Bottom(0, 138, 460, 34));
        return window.Root.Add(new Lose { _buttonBehavior = window.AddConfirm("Revive").Behavior });
    }
}
