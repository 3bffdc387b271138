namespace Underlode.Game;

/// <summary>A plain preference that holds a text.</summary>
internal sealed class TextPreference(string name) : PlainPreference(name)
{
    public override Type Type => typeof(string);

    public override void Check(Preferences preferences, string stored) => _ = preferences.GetString(stored);
}
