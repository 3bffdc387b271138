namespace Underlode.Game;

/// <summary>The look of a boost's notice.</summary>
internal sealed class PerkContent
{
    internal required Sprite _sprite;
    internal required Color _color;

    public Sprite Sprite => _sprite;
    public Color Color => _color;
}
