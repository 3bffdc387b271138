namespace Underlode.Game;

/// <summary>Ground around a treasure, which shows at the first hit or when the sonar reaches it.</summary>
internal class ContentedTile : DestroyableTile
{
    /// <summary>On an object that starts inactive.</summary>
    internal required Pickable _pickable;

    internal required ParticleEffect _contentFX;

    /// <summary>The body once the treasure is found.</summary>
    internal required Mesh _semiMesh;

    internal Routine? _showed;
    private bool isFinded;

    public override void OnDamage(float damage)
    {
        base.OnDamage(damage);
        OnFinded();
    }

    /// <summary>The tile has to outlast its treasure, so it waits for the collector instead of running the routine.</summary>
    public override void OnDie(IEnumerable<Wait> routine)
    {
        StopAllRoutines();
        StartRoutine(WaitCollect());
    }

    public TargetType GetContentType() => _pickable.ObjectType;

    public void PlayFX() => OnFinded();

    public void OnFinded()
    {
        if (isFinded)
            return;

        _contentFX.Play();
        ShowTreasure();
        isFinded = true;
    }

    public IEnumerable<Wait> WaitCollect()
    {
        Break();
        _contentFX.Loop = true;
        _contentFX.Play();
        yield return Wait.Until(() => !_pickable.Object.IsActive);

        _contentFX.Stop();
        foreach (var wait in Die())
            yield return wait;
    }

    /// <summary>
    /// Shows the treasure only for as long as its effect plays.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public IEnumerable<Wait> HideWaiter()
    {
        ShowTreasure();
        yield return Wait.Until(() => !_contentFX.IsPlaying);

        SetMesh(MainMesh);
        _pickable.Object.Deactivate();
        _showed = null;
    }

    private void ShowTreasure()
    {
        _pickable.Object.Activate();
        SetMesh(_semiMesh);
    }
}
