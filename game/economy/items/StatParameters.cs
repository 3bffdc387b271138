namespace Underlode.Game;

/// <summary>One stat line of an item or an upgrade.</summary>
internal sealed class StatParameters
{
    internal required StatType _statType;
    internal required float _count;
    internal required Sprite _icon;
    internal required Color _color;

    public StatType StatType => _statType;
    public float Count => _count;
    public Sprite Icon => _icon;
    public Color Color => _color;
}
