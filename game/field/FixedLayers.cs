namespace Underlode.Game;

/// <summary>The two physics layers that the rules themselves use. Every other one comes from a scene's masks.</summary>
internal static class FixedLayers
{
    /// <summary>Broken tiles and dead actors: it meets nothing and is in no mask.</summary>
    public const int Intangible = 0;

    public const int Player = 7;
}
