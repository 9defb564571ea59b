namespace Quenmere.Desktop;

/// <summary>What the graphics card holds for each description, made when it is first asked for.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    /// <summary>Frees what has not been asked for since the last call.</summary>
    public void DropUnused()
    {
        foreach (var (key, value) in values)
        {
            if (!used.Contains(key) && values.Remove(key)) value.Dispose();
        }

        used.Clear();
    }

    /// <summary>Frees everything else.</summary>
    public void KeepOnly(List<TKey> keys)
    {
        used.Clear();
        foreach (var key in keys) used.Add(key);
        DropUnused();
    }
}
