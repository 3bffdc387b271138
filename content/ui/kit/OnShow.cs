namespace Underlode.Content;

/// <summary>Runs an action each time that its object comes on show, such as a window opening again.</summary>
internal sealed class OnShow(Action shown) : Component
{
    protected override void OnEnable() => shown();
}
