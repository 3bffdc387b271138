namespace Underlode.Game;

/// <summary>Rows that show level targets: in the HUD, in the target and win windows, and on the world map.</summary>
internal sealed partial class TargetContainer : Component
{
    internal required TargetContent[] _targetContents;

    /// <summary>Refreshes every row of the target's type.</summary>
    public void SetTarget(Target target, int extraGemCount)
    {
        for (int i = 0; i < _targetContents.Length; i++)
        {
            if (_targetContents[i].Type == target.Type)
                _targetContents[i].SetContent(target, extraGemCount, Runtime);
        }
    }

    public void SetTargets(IEnumerable<Target> targets, int extraGemCount = 0)
    {
        foreach (var target in targets)
            SetTarget(target, extraGemCount);
    }

    /// <summary>One row.</summary>
    internal struct TargetContent
    {
        internal required TargetType _targetType;
        internal required Label _targetText;
        internal required SceneObject gameObject;

        /// <summary>A row that offers extra gems has their text and mark. It pays at every refresh of a met target.</summary>
        internal bool hasExtraGems;

        internal Label? _extraGemText;
        internal SceneObject? _extraGems;

        /// <summary>Lets the row show more of its target than the text.</summary>
        internal Action<Target>? OnShown;

        private int _extraGemCount;

        public readonly TargetType Type => _targetType;

        public void SetContent(Target target, int extraGems, Runtime runtime)
        {
            _extraGemCount = extraGems;
            Enabled(target.NeededCount != 0);
            _targetText.Text = target.IsLocked ? "?????????" : $"{target.Count}/{target.NeededCount}";
            OnShown?.Invoke(target);
            if (!hasExtraGems)
                return;

            _extraGemText?.Text = $"+{_extraGemCount}";
            _extraGems?.IsActive = target.IsComplete;
            runtime.Instance<PlayGameState>().AddExtraGems(_extraGemCount, target.IsComplete);
        }

        public readonly void Enabled(bool enabled) => gameObject.IsActive = enabled;
    }
}
