namespace Underlode.Content;

/// <summary>The materials that many models share.</summary>
internal static class Materials
{
    /// <summary>Colours as they stand, for skies and things that shine.</summary>
    public static readonly Material Unlit = new() { IsLit = false };

    /// <summary>Smoke, dust and shadows.</summary>
    public static readonly Material Haze = new() { IsLit = false, Blend = Blend.Transparent };

    /// <summary>Glows, sparks and flames.</summary>
    public static readonly Material Light = new() { IsLit = false, Blend = Blend.Additive };

    /// <summary>Sets actors and pickups off from the ground behind them.</summary>
    public static readonly Material Rimmed = new() { Rim = Palette.Rim };
}
