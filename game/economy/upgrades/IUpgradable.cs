namespace Underlode.Game;

/// <summary>The miner, as upgrades see him.</summary>
internal interface IUpgradable
{
    void ChangeMoveFX(ParticleEffect particleSystem);

    void UpdateHealthbar();
}
