namespace Underlode.Game;

/// <summary>Widens the sonar by <see cref="_radius"/> for <see cref="_delay"/> seconds.</summary>
internal sealed class SonarPerk : Perk
{
    internal required float _radius, _delay;
    internal SceneObject? _model;

    protected override void Use(IPlayer player)
    {
        PlayGameState.Instance.BoostSonar(_radius, _delay);
        UseUp();
    }
}
