namespace Underlode.Game;

/// <summary>
/// The buttons of a main menu.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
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
