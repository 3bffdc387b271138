namespace Underlode.Game;

/// <summary>Names a currency in a price. What is really paid is fixed by the code that takes the payment.</summary>
internal sealed class Resources
{
    internal required ResourceType _resourceType;
    internal required Sprite _icon;

    /// <summary>Numbered as the kinds of treasure that feed them.</summary>
    internal enum ResourceType
    {
        gem = TargetType.gem,
        ruby = TargetType.ruby,
        diamond = TargetType.diamonds,
    }

    public ResourceType Type => _resourceType;
    public Sprite Icon => _icon;
}
