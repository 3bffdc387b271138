namespace Underlode.Game;

/// <summary>A cell that cannot be broken: bedrock, open air, or the place of a zone or perk. A hit only lifts its fog.</summary>
internal class OtherTile : Tile
{
    private const float ReportedHealth = 100;

    public override void Init(Material material, Color particleColor)
    {
        MainMaterial = material;
        Hide();
    }

    /// <summary>It only comes out of the fog: no damage, effect, vibration or number. Its look says that it holds.</summary>
    public override void OnDamage(float damage) => Show();

    public override void OnDie(IEnumerable<Wait> routine)
    {
    }

    public override float GetHealth() => ReportedHealth;
}
