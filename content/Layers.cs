namespace Underlode.Content;

/// <summary>The physics layers, and which of them meet.</summary>
internal static class Layers
{
    /// <summary>Solid tiles, breakable or not.</summary>
    public const int Ground = 6;

    public const int Player = FixedLayers.Player;
    public const int Enemy = 8;

    /// <summary>Cells that can be walked through. They meet nothing; their collider is for the sonar and bombs.</summary>
    public const int Open = 9;

    public const int Treasure = 10;

    /// <summary>The triggers of zones and perks.</summary>
    public const int Zone = 11;

    public const int Stage = 12;

    public static readonly LayerMask Walkable = LayerMask.Of(Ground);
    public static readonly LayerMask Strikable = LayerMask.Of(Ground, Enemy);
    public static readonly LayerMask Fogged = LayerMask.Of(Ground, Open);
    public static readonly LayerMask Blasted = LayerMask.Of(Ground, Open, Enemy);

    public static void SetUp(PhysicsWorld physics)
    {
        physics.LetMeet(Player, Ground, Enemy, Zone);
        physics.LetMeet(Enemy, Ground);
    }
}
