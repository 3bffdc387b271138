namespace Underlode.Game;

/// <summary>A fill bar with an optional number.</summary>
internal class SliderBehavior : Component
{
    internal required Image _sliders;
    internal Label? _progressionText;
    private float _maxValue;
    private Action? _onComplete;

    /// <summary>The fill amount. Writing one that reaches <see cref="MaxValue"/> runs <see cref="OnComplete"/>.</summary>
    public virtual float Value
    {
        get => _sliders.FillAmount;
        set
        {
            _sliders.FillAmount = value;
            if (value >= MaxValue)
                OnComplete?.Invoke();
        }
    }

    public virtual float MaxValue
    {
        get => _maxValue;
        set => _maxValue = value;
    }

    public virtual Action? OnComplete
    {
        get => _onComplete;
        set => _onComplete = value;
    }

    /// <summary>Here the value is the fill itself, not a share of the maximum: callers start a bar empty or full.</summary>
    public void Init(float value, float maxValue, Action? onComplete)
    {
        Value = value;
        (MaxValue, OnComplete) = (maxValue, onComplete);
    }

    /// <summary>A bar with no room, such as an upgrade of no levels, shows full.</summary>
    public virtual void ChangeSlider(float value)
    {
        Value = MaxValue == 0 ? 1 : value / MaxValue;
        _progressionText?.Text = $"{value}";
    }
}
