/*
 * Reads files embedded in this assembly whole, as bytes or as UTF-8 text. A name that is not
 * embedded throws FileNotFoundException, so callers never get null.
 */
using System.Text;

namespace Underlode.Desktop;

/// <summary>The shaders and typefaces embedded in the program.</summary>
internal static class Resources
{
    public static byte[] Bytes(string name)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("No such embedded file.", name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => Encoding.UTF8.GetString(Bytes(name));
}
