namespace Underlode.Platform;

/// <summary>
/// A value of a JSON kind that no key holds: null, true, an array, an object, a fraction or a number past an int. It is
/// one damaged value, mended when it is read, and written back as it was found until then.
/// </summary>
/// <param name="Json">The value's text, as it stood in the file.</param>
internal sealed record UnusableValue(string Json);
