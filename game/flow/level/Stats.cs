namespace Underlode.Game;

internal readonly record struct PlayerStats(ActorStats ActorStats, Attack Attack, PlayerSonar PlayerSonar, Flight Flight);

internal readonly record struct EnemyStats(ActorStats ActorStats, Attack Attack);

/// <summary><c>RotationSpeed</c> is the most degrees turned in one physics step.</summary>
internal readonly record struct ActorStats(
    float MaxHealth, float MovementSpeed, float Damage, int RotationSpeed, LayerMask GroundLayer);

/// <summary>The reach of an attack, the seconds that one takes apart from its swing, and what it can hit.</summary>
internal readonly record struct Attack(float Length, float Delay, LayerMask Mask);

internal readonly record struct PlayerSonar(float MaxRadius, float Time = 0);

/// <summary>The vertical speed at full stick.</summary>
internal readonly record struct Flight(float Force);
