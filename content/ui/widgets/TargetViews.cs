/*
 * Builds the rows that show a level's targets, in two looks over the same data. AddLines and
 * AddCards each hand Fill a list and a way to make one row, and Fill runs it for each type in
 * Wallets.All and gathers the results in a TargetContainer. Both ways end in Dress, which adds the
 * bar, count, icon and tick, so a change there reaches both looks.
 */
namespace Underlode.Content;

/// <summary>The three targets of a level, as lines or as cards. The rules hide those that need nothing.</summary>
internal static class TargetViews
{
    public const float LinePitch = 46;
    public const float CardHeight = 176;

    private const float CardPitch = 166;

    private static readonly Color Track = Color.Hex(0x8D7462);

    public static TargetContainer AddLines(SceneObject parent, Place place) =>
        Fill(parent.AddColumn("Targets", place, LinePitch, Anchor.Top), (column, type) =>
        {
            var line = column.AddRect($"Target {type}", Place.Cell(place.Size.X, LinePitch));
            return Dress(line, line, type, bar: Place.Fill(44, 7, 0, 7), icon: Place.Square(44, x: 20 - place.Size.X / 2),
                tick: Place.Square(30, x: place.Size.X / 2 - 8, y: 8), textSize: TextSizes.Body);
        });

    /// <param name="parent">Takes the row of cards.</param>
    /// <param name="place">The row's.</param>
    /// <param name="bonus">For a row that offers extra gems, the mark that shows them and their text.</param>
    public static TargetContainer AddCards(
        SceneObject parent, Place place, Func<TargetType, (SceneObject Mark, Label Text)>? bonus = null) =>
        Fill(parent.AddRow("Targets", place, CardPitch), (row, type) =>
        {
            var face = row.AddCard($"Target {type}", Place.Cell(CardPitch - 12, CardHeight)).Object;
            // The parts go on the card's face, but its parent is the row, so that hiding a target
            // takes the whole card away.
            return Dress(face.Parent!, face, type, bar: Place.Bottom(0, 10, 132, 46), icon: Place.Square(96, y: 26),
                tick: Place.Square(54, x: 54, y: 66), textSize: TextSizes.Headline, bonus?.Invoke(type));
        });

    /// <summary>Asked every frame, so it allocates nothing.</summary>
    public static int ShownCount(this TargetContainer targets)
    {
        int count = 0;
        foreach (var row in targets._targetContents)
            count += row.gameObject.IsActive ? 1 : 0;
        return count;
    }

    private static TargetContainer Fill(SceneObject list, Func<SceneObject, TargetType, TargetContainer.TargetContent> add) =>
        list.Add(new TargetContainer { _targetContents = [.. Wallets.All.Select(type => add(list, type))] });

    private static TargetContainer.TargetContent Dress(
        SceneObject row, SceneObject face, TargetType type, Place bar, Place icon, Place tick, float textSize,
        (SceneObject Mark, Label Text)? bonus = null)
    {
        var fill = face.AddBar(bar, Palette.Green, Track);
        var count = fill.Object.AddCaption("", textSize, Place.Fill(12, 0, 12, 0));
        var bump = face.AddIcon(Treasures.IconOf(type), icon).Object.AddBump();
        var mark = face.AddIcon(Icons.Check, tick).Object.PopsIn();
        // The tick starts hidden, until TargetProgress finds the target complete.
        mark.Deactivate();
        // Each row has its own TargetProgress, because that remembers the last count. The first
        // count has nothing to be compared with, so it does not bump the icon.
        return new TargetContainer.TargetContent
        {
            _targetType = type,
            _targetText = count,
            gameObject = row,
            hasExtraGems = bonus is not null,
            _extraGems = bonus?.Mark,
            _extraGemText = bonus?.Text,
            OnShown = new TargetProgress(fill, mark, bump).Show,
        };
    }
}
