namespace Underlode.Game;

/// <summary>A plain preference that holds a whole number.</summary>
internal sealed class IntPreference(string name) : PlainPreference(name)
{
    public override Type Type => typeof(int);

    public override void Check(Preferences preferences, string stored) => _ = preferences.GetInt(stored);
}
