namespace Underlode.Game;

/// <summary>A permanent bonus, bought level by level for gems, with an effect on the miner that grows in tiers.</summary>
internal abstract class Upgrade : Component, IBooster
{
    private const int FirstPrice = 8;

    // The constructor sets these from the parts, and leaves a required member added later to whoever makes an upgrade.

    /// <summary>Its count is the bonus of one level.</summary>
    internal StatParameters _statParameters;

    internal Button _button;
    internal Label _levelText, _priceText;
    internal SliderBehavior _sliderBehavior;

    /// <summary>The tiers, each on an object of its own. One is active at a time.</summary>
    internal ParticleEffect[] Weapons;

    internal ParticleEffect _ugradeFX;
    internal Configuration _configuration;

    /// <summary>The tier also becomes the miner's movement effect.</summary>
    internal bool _isMove;

    protected IUpgradable Upgradable = null!;
    private Upgrader _upgrader = null!;
    private int _price;

    /// <summary>Each kind is made whole from its parts, in one place, without setting its members one by one.</summary>
    protected Upgrade(UpgradeParts parts)
    {
        (_statParameters, _configuration, _isMove) = (parts.Stat, parts.Configuration, parts.IsMove);
        (_button, _levelText, _priceText, _sliderBehavior) = (parts.Button, parts.LevelText, parts.PriceText, parts.Bar);
        (Weapons, _ugradeFX) = (parts.Tiers, parts.LevelUpEffect);
    }

    private bool IsMaxed => _configuration.Level >= _configuration.MaxLevel;

    public abstract void LevelUp();

    public void Init(IUpgradable upgradable, int level, Upgrader upgrader)
    {
        (Upgradable, _upgrader) = (upgradable, upgrader);
        _configuration.Level = Math.Clamp(level, 0, _configuration.MaxLevel);
        _button.Clicked += Purchase;
        GetPrice();
        _sliderBehavior.Init(0, _configuration.MaxLevel, null);
        UpdateView();
        UpdateWeaponView();
    }

    public int GetLevel() => _configuration.Level;

    /// <summary>The same for every stat: the miner asks each upgrade only for its own.</summary>
    public float GetStat(StatType type) => _statParameters.Count * _configuration.Level;

    public AttackType GetAttackType() => AttackType.simple;

    public int GetPrice() => _price = _configuration.Level * _configuration.Price * 2 + FirstPrice;

    public bool GetInteractive() => _upgrader.CanPurchase(_price) && !IsMaxed;

    public void ValidInteractive() => _button.Interactable = GetInteractive();

    public void Purchase()
    {
        if (!GetInteractive())
            return;

        _upgrader.OnPurchase(_price);
        LevelUp();
        _upgrader.Save();
    }

    public void OnLevelUp()
    {
        _configuration.Level++;
        GetPrice();
        UpdateView();
        ValidInteractive();
        UpdateWeaponView();
        _ugradeFX.Play();
    }

    public void UpdateView()
    {
        SetText($"{_configuration.Level}", IsMaxed ? "MAX" : $"{_price}");
        _sliderBehavior.ChangeSlider(_configuration.Level);
    }

    public void SetText(string level, string price) =>
        (_levelText.Text, _priceText.Text) = ($"{level} / {_configuration.MaxLevel}", price);

    public void UpdateWeaponView()
    {
        if (Weapons.Length == 0)
            return;

        Array.ForEach(Weapons, tier => tier.Object.Deactivate());
        var shown = Weapons[GetLevelValidation(Weapons, _configuration.Level)];
        shown.Object.Activate();
        if (_isMove)
            Upgradable.ChangeMoveFX(shown);
    }

    /// <summary>The tier of a level: the tiers share the levels evenly.</summary>
    public int GetLevelValidation<T>(T[] array, int level)
    {
        float levelsPerTier = (float)_configuration.MaxLevel / array.Length;
        return levelsPerTier == 0 ? 0 : Math.Min((int)(level / levelsPerTier), array.Length - 1);
    }

    /// <summary>Each level costs twice <c>Price</c> more than the one before.</summary>
    internal record struct Configuration(int MaxLevel, int Level, int Price);
}
