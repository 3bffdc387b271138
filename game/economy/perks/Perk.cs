namespace Underlode.Game;

/// <summary>A pickup that acts once, as soon as the miner touches it.</summary>
internal abstract class Perk : InteractiveObject, IInteractive
{
    internal SceneObject? _canvas;
    internal Button? _button;

    public PlayerActor? PlayerActor { get; private set; }
    public bool IsUsed { get; protected set; }

    public void Init(PlayerActor player) => PlayerActor = player;

    public void OnTriggerEntered(IPlayer player)
    {
        if (!IsUsed)
            Use(player);
    }

    protected abstract void Use(IPlayer player);

    protected void UseUp()
    {
        Object.Deactivate();
        IsUsed = true;
    }
}
