/*
 * Bundles a theme's ground looks and optional background; Stage saves the id when its button is
 * clicked, and Enviroment uses it as a list index, taking the first theme when none matches.
 */
namespace Underlode.Game;

/// <summary>A level theme. Its id is its position in the environment's list.</summary>
internal sealed class LevelParticleColors
{
    internal required int _id;
    internal required Color _particleColorGround;
    internal required Material _materialGround;
    internal required Material _materialAlternativeGround;
    internal Template<SceneObject>? _background;

    public int Id => _id;
    public Color ParticleColorGround => _particleColorGround;
    public Material MaterialGround => _materialGround;
    public Material MaterialAlternativeGround => _materialAlternativeGround;
    public Template<SceneObject>? Background => _background;
}
