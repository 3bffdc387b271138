namespace Underlode.Game;

/// <summary>
/// Tab brings the next open stage of the page to the middle of the map, and Shift+Tab the one before, going round at the
/// ends, so that the keys can reach every stage that a click can, and its button with them.
/// </summary>
internal sealed class StageKeys : Component, IEveryFrame
{
    internal required GlobalMapController _controller;

    public void OnFrame()
    {
        int steps = Runtime.Input.Tabbed;
        var stages = _controller._stages;
        int open = Array.FindLastIndex(stages, stage => !stage._lock.IsActive) + 1;
        if (steps == 0 || open == 0)
            return;

        // From a locked stage, Tab goes on to the first and Shift+Tab back to the last open one.
        int from = Nearest(stages);
        int to = from < open ? from + steps : steps > 0 ? steps - 1 : open + steps;
        _controller.BringToMiddle(stages[(to % open + open) % open]);
        _controller.PickLevel();
    }

    private int Nearest(Stage[] stages)
    {
        var middle = _controller._target.Position.RemoveY();
        int nearest = 0;
        for (int i = 1; i < stages.Length; i++)
        {
            if (Vector3.Distance(stages[i].Object.Position.RemoveY(), middle)
                < Vector3.Distance(stages[nearest].Object.Position.RemoveY(), middle))
            {
                nearest = i;
            }
        }

        return nearest;
    }
}
