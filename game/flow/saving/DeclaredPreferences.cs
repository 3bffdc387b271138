namespace Underlode.Game;

/// <summary>Reads and writes each plain preference as the kind that <see cref="PreferenceKeys"/> declares for it.</summary>
internal static class DeclaredPreferences
{
    extension(Preferences preferences)
    {
        public int Get(IntPreference key, int defaultValue = 0) => preferences.GetInt(key.Name, defaultValue);

        public void Set(IntPreference key, int value) => preferences.SetInt(key.Name, value);

        public string Get(TextPreference key, string defaultValue = "") => preferences.GetString(key.Name, defaultValue);

        public void Set(TextPreference key, string value) => preferences.SetString(key.Name, value);

        public bool Has(PlainPreference key) => preferences.HasKey(key.Name);
    }
}
