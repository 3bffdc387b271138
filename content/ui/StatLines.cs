namespace Underlode.Content;

/// <summary>How each stat is shown.</summary>
internal static class StatLines
{
    /// <summary>The icons have colours of their own, so the line leaves them untinted.</summary>
    public static StatParameters Of(StatType type, float count) =>
        new() { _statType = type, _count = count, _icon = IconOf(type), _color = Color.White };

    public static Sprite IconOf(StatType type) => type switch
    {
        StatType.health => Icons.Heart,
        StatType.pickDamage => Icons.Pick,
        StatType.weaponDamage => Icons.Sword,
        StatType.speed => Icons.Speed,
        _ => Icons.Radar,
    };
}
