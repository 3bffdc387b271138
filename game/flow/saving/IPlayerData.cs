/*
 * Saves and loads one value, which Load hands back through its out parameter.
 */
namespace Underlode.Game;

internal interface IPlayerData<T>
{
    void Save(ref T value);

    void Load(out T value);
}
