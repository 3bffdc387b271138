namespace Underlode.Game;

/// <summary>A kind of treasure, of the wallet that it feeds and of a level target.</summary>
internal enum TargetType
{
    gem,
    ruby,
    diamonds,
}

internal static class TargetTypeExtensions
{
    public static DataProvider.Keys? WalletKey(this TargetType type) => type switch
    {
        TargetType.gem => DataProvider.Keys._gems,
        TargetType.ruby => DataProvider.Keys._ruby,
        TargetType.diamonds => DataProvider.Keys._diamonds,
        _ => null,
    };
}
