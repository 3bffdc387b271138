/*
 * Names fixed colours in one place, so that a value changed here recolours whatever reads it, as
 * AddNote does with its text.
 */
namespace Underlode.Content;

/// <summary>The colours that only the interface has.</summary>
internal static class UiColors
{
    public static readonly Color Card = Color.Hex(0xFFFEF9);
    public static readonly Color Well = Color.Hex(0xF0DCB6);
    public static readonly Color Edge = Color.Hex(0xDDB983);
    public static readonly Color Note = Color.Hex(0x84664F);
    public static readonly Color Muted = Color.Hex(0xB4ACA8);
    public static readonly Color Chosen = Color.Hex(0xFFE58A);
    public static readonly Color Locked = Color.Hex(0xE6DED6);
    public static readonly Color Short = Color.Hex(0xFF7A70);
    public static readonly Color Smoke = Color.Hex(0x493C50);
    /// <summary>
    /// Faded, unlike the others, so that it darkens what lies under it instead of covering it.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x1B1230).Faded(0.7f);
}
