namespace Underlode.Game;

/// <summary>The buttons of a main menu. No scene has one.</summary>
internal sealed class Menu
{
    internal required ButtonBehavior _play, _settings, _shop;

    /// <summary>The actions are those of play, settings and shop.</summary>
    public void Init(Action? onWindowOpen, Action? onWindowClose, params Action[] actions)
    {
        _play.Init(actions[0]);
        _settings.Init(actions[1]);
        _shop.Init(actions[2]);
    }
}
