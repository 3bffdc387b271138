/*
 * Fills the row from one stat line, with a plus before the count: 5 reads +5.
 */
namespace Underlode.Game;

/// <summary>One stat row of a cell.</summary>
internal sealed class Stat : Component
{
    internal required Label _text;
    internal required Image _icon;

    public void Init(StatParameters line)
    {
        _text.Text = $"+{line.Count}";
        (_icon.Sprite, _icon.Color) = (line.Icon, line.Color);
    }
}
