namespace Quillmoot.Engine;

/// <summary>An ordered set that may change while it is walked by index: a removal leaves a gap until <see cref="Compact"/>.</summary>
internal sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Gaps included.</summary>
    public int Count => _items.Count;

    public T? this[int index] => _items[index];

    public void Set(T item, bool present)
    {
        if (present && _places.TryAdd(item, _items.Count))
            _items.Add(item);
        else if (!present && _places.Remove(item, out var place))
            _items[place] = null;
    }

    public void Compact()
    {
        // Gaps are cheap to step over, and closing them is not.
        if (_items.Count - _places.Count <= _places.Count / 4)
            return;

        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++)
            _places[_items[i]!] = i;
    }
}
