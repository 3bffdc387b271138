namespace Underlode.Game;

/// <summary>The lose window. Its one button runs the action, which has to close it.</summary>
internal sealed class Lose : Window
{
    internal required ButtonBehavior _buttonBehavior;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        Open();
        _buttonBehavior.Init(action);
    }

    public override void OnClose(Action? action) => Close();
}
