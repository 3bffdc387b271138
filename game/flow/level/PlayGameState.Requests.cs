namespace Underlode.Game;

// What tiles, pickups, zones, perks and windows ask of the level controller.
internal sealed partial class PlayGameState
{
    /// <summary>Whether this is the first game, which is played in the tutorial's own level.</summary>
    public bool IsTutorial => isTutorial;

    public bool HasHaptic
    {
        get => _hasHaptic;
        set
        {
            _hasHaptic = value;
            Runtime.Preferences.Set(PreferenceKeys.Haptic, value ? 1 : 0);
        }
    }

    /// <summary>Pays a treasure into its wallet, in memory until the next save, and counts it.</summary>
    public void CollectTreasure(IPickable pickable)
    {
        if (pickable.ObjectType.WalletKey() is { } key)
            ValueCounter.Instance.Add(key, 1);
        Collect(pickable.ObjectType);
    }

    public void Collect(TargetType type)
    {
        foreach (var target in _targets)
        {
            if (target.Type == type)
                target.Count++;
        }

        _viewport.GetInGame.ChangeCounter(_targets);
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void DebugTarget() => Collect(_debugType);

    public void GenerateDamageText(SceneObject position, float damage) =>
        _damageTextPrefab.Instantiate().Init(damage, position);

    public void OpenShop() => OpenMenu(_viewport.GetShop);

    public void OpenUpgrade() => OpenMenu(_viewport.GetUpgrader);

    public void OpenHeal() => OpenMenu(_viewport.GetHeal);

    public void OpenCraft() => OpenMenu(_viewport.GetCraftCanvas);

    public void OpenInventory() => OpenMenu(_viewport.GetInventoryCanvas);

    /// <summary>Shows a blueprint that was found. The player has it once he collects it from the window.</summary>
    /// <remarks>
    /// A chest of a replayed stage may hold an item that he owns already: it gives nothing, and says so. One whose blueprint
    /// he holds says so too; adding that blueprint again changes nothing.
    /// </remarks>
    public void AddReward(Item item)
    {
        var reward = _viewport.GetReward;
        bool isOwned = _inventory.IsOpened(item), isHeld = !isOwned && _inventory.Contains(item);
        reward.OnOpen(() =>
        {
            reward.OnClose(null);
            EnableControlUnlessCovered();
            if (isOwned)
                return;

            _inventory.AddBlueprint(item);
            EnableCraftTutorial(Runtime.Preferences.Get(PreferenceKeys.CraftTutorial) == 0);
        });
        reward.SetItem(item, isOwned, isHeld);
        DisableControl();
    }

    public void AddExtraGems(int count, bool canGet)
    {
        if (canGet)
            _valueCounter.Add(DataProvider.Keys._gems, count);
    }

    public void BoostPower(float percent, float delay)
    {
        AddNotification(_perkContents[0], delay);
        StartRoutine(_player.BoostPower(percent, delay));
    }

    public void BoostSonar(float radius, float delay)
    {
        AddNotification(_perkContents[1], delay);
        StartRoutine(_player.Sonar.BoostSonar(radius, delay));
    }

    public void AddNotification(PerkContent content, float delay) => _viewport.GetInGame.AddPerkNotification(content, delay);

    public void Vibration(int milliseconds)
    {
        if (_hasHaptic)
            Runtime.Device.Vibrate(milliseconds, Device.DefaultAmplitude);
    }

    public void EnableCraftTutorial(bool enabled)
    {
        if (_tutorialCanvas is null)
            return;

        _tutorialCanvas.IsActive = enabled;
        _arrow?.IsActive = enabled;
    }

    /// <summary>Hears of every enemy's death. No rule depends on one.</summary>
    public void OnEnemyDie()
    {
    }

    private void OpenMenu(Window window)
    {
        window.OnOpen(EnableControl);
        DisableControl();
    }
}
