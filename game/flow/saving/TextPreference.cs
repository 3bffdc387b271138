namespace Underlode.Game;

/// <summary>A plain preference that holds a text.</summary>
internal sealed class TextPreference(string name) : PlainPreference(name)
{
    public override Type Type => typeof(string);

    public string Get(string defaultValue = "") => Preferences.GetString(Name, defaultValue);

    public void Set(string value) => Preferences.SetString(Name, value);

    public override void Check(Preferences preferences, string stored) => _ = preferences.GetString(stored);
}
