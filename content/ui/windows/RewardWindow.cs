namespace Underlode.Content;

/// <summary>Shows the blueprint that a chest held.</summary>
internal static class RewardWindow
{
    private const float PrizeSide = 190;

    public static Reward Add(SceneObject parent)
    {
        var window = Modal.Add(parent, "Reward window", UiOrder.Reward, 540, 560, Palette.Purple).Titled("What a find!");
        var prize = window.Panel.AddGlory(Place.Square(330, y: 82), Palette.Gold)
            .AddRect("Prize", Place.Square(PrizeSide)).PopsIn(delay: 0.1f).Bobs(new Vector2(0, 5), period: 2);
        window.Panel.AddNote("Craft it at the forge on the surface.", 22, Place.Bottom(0, 134, 480, 34));
        return window.Root.Add(new Reward
        {
            _imageBack = prize.AddImage("Shadow", null, Place.Square(PrizeSide, y: -10), Color.Black.Faded(0.2f)),
            _image = prize.AddIcon(null, Place.Fill()),
            _title = window.Panel.AddText("", 30, Place.Bottom(0, 170, 480, 42)),
            _collectButton = window.AddConfirm("Collect").Behavior,
        });
    }
}
