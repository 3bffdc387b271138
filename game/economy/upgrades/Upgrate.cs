namespace Underlode.Game;

/// <summary>
/// A bare upgrade button that leaves the buying to its owner.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Upgrate : Component
{
    internal required Label _levelText, _priceText;
    internal required Button _button;
    internal required SceneObject _highLight;
    internal int Index;
    internal Action? Purchase;
    private bool _enabled;

    /// <summary>Only <see cref="SetInteractive"/> switches it; <paramref name="enabled"/> is not applied.</summary>
    public void Init(string level, string price, bool enabled)
    {
        _button.Clicked += PurchaseInvoke;
        UpdateView(level, price);
    }

    public void UpdateView(string level, string price) => (_levelText.Text, _priceText.Text) = ($"LVL: {level}", price);

    public void PurchaseInvoke() => Purchase?.Invoke();

    public void SuccessfulPurchase(string levelView, string price)
    {
        UpdateView(levelView, price);
        if (price == "MAX")
            SetInteractive(false);
    }

    public void SetInteractive(bool enabled) => _button.Interactable = _highLight.IsActive = _enabled = enabled;

    public bool ButtonEnabled() => _enabled;
}
