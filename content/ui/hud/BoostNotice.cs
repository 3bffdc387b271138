namespace Underlode.Content;

/// <summary>The badge of a running boost. The dark ring closes as its time runs out.</summary>
internal static class BoostNotice
{
    public const float Side = 76;

    public static Template<PerkNotification> Template { get; } = new(() =>
    {
        var notice = Place.Square(Side).NewRect("Boost").PopsIn();
        notice.AddImage("Time left", Plates.Outlined(Plates.Round), Place.Fill(), Palette.Cream);
        var spent = notice.AddRing(margin: 2, width: 9, Palette.Ink);
        return notice.Add(new PerkNotification
        {
            _indicator = notice.Add(new Indicator { _indicator = spent }),
            _background = notice.AddImage("Disc", Plates.Outlined(Plates.Round, 2), Place.Fill(9)),
            _shadow = notice.AddImage("Shadow", null, Place.Square(44, y: -3), Color.Black.Faded(0.3f)),
            _icon = notice.AddIcon(null, Place.Square(44)),
        });
    });

    /// <summary>The power boost's, then the sonar boost's.</summary>
    public static PerkContent[] Looks =>
        [new() { _sprite = Icons.Pick, _color = Palette.Orange }, new() { _sprite = Icons.Radar, _color = Palette.Purple }];
}
