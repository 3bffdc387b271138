namespace Underlode.Content;

/// <summary>The light that the sky and the ground give outdoors, in a level and on the map alike.</summary>
internal static class Fill
{
    /// <summary>On faces that look up.</summary>
    public static readonly Color Sky = new(0.56f, 0.6f, 0.7f);

    /// <summary>On faces that look down.</summary>
    public static readonly Color Ground = new(0.36f, 0.35f, 0.44f);
}
