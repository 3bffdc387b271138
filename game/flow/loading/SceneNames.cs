/*
 * Names the scenes that are passed to SceneLoader by callers.
 */
namespace Underlode.Game;

internal static class SceneNames
{
    public const string Map = "GlobalMap";
    public const string Gameplay = "gameplay";
    public const string Tutorial = "Tutorial";
}
