namespace Underlode.Content;

/// <summary>The sizes of the interface's text, largest first. A window picks from these rather than inventing its own.</summary>
internal static class TextSizes
{
    public const float Title = 38;
    public const float Button = 34;

    /// <summary>Of a price on a card or a button: at the smallest window, a price has to be read at a glance.</summary>
    public const float Price = 32;
    public const float Headline = 30;
    public const float Heading = 28;
    public const float Subheading = 26;
    public const float Label = 24;
    public const float Body = 22;
    public const float Note = 21;
    public const float Small = 20;
    public const float Tiny = 18;
}
