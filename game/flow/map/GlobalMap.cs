namespace Underlode.Game;

/// <summary>Starts the world map, and sends a new player on to the tutorial.</summary>
internal sealed class GlobalMap : Component
{
    internal required CameraTarget _target;
    internal required GlobalMapController _controller;
    internal required SceneLoader _sceneLoader;

    /// <summary>The data version. Changing it erases every player's save.</summary>
    internal required int _buildIndex;

    protected override void OnWake()
    {
        // Only a whole number is a version: the start-up check has dealt with anything else. One damaged digit looks the
        // same as a new version.
        if (Runtime.Preferences.Get(PreferenceKeys.DataVersion, _buildIndex) != _buildIndex)
        {
            var keptAs = Runtime.Preferences.CopyAside();
            Runtime.Preferences.DeleteAll();
            if (keptAs is not null)
            {
                Runtime.Log(
                    $"The save is of another data version, so play starts afresh. The old progress is set aside as {keptAs}");
            }
        }

        Runtime.Preferences.Set(PreferenceKeys.DataVersion, _buildIndex);
        DataProvider.LoadByKey(DataProvider.Keys._firstGame, out bool firstGame, true);
        if (firstGame)
            _sceneLoader.LoadScene(SceneNames.Tutorial);

        _target.Init(null);
        _controller.Init();
    }
}
