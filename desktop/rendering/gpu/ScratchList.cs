namespace Underlode.Desktop;

/// <summary>A list that is refilled in every frame and hands out room to write in. Once grown, it allocates nothing.</summary>
internal sealed class ScratchList<T>
    where T : unmanaged
{
    private T[] _items = [];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    /// <summary>Room for more items, holding whatever an earlier frame left there.</summary>
    public Span<T> Append(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void Add(in T item) => Append(1)[0] = item;

    public void Clear() => Count = 0;
}
