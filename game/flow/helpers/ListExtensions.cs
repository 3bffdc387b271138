namespace Underlode.Game;

/// <summary>No shipped scene uses this; it is kept on purpose.</summary>
internal static class ListExtensions
{
    /// <summary>Swaps each element with any element. Some orders come up slightly more often than others.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Runtime.Current.Random.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
