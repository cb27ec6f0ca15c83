namespace Harvengard.Model.Core;

/// <summary>A record stored under a fixed name. Text that cannot be read is set aside, never overwritten.</summary>
internal sealed class Document<T>(string name, Func<T, bool> isSound) where T : class
{
    /// <summary>The stored record; null when there is none, or none that can be read.</summary>
    public T? Read(IStore store)
    {
        TryRead(store, out var record);
        return record;
    }

    /// <summary>The stored record, or else a new one, which is stored.</summary>
    public T ReadOrCreate(IStore store, Func<T> create)
    {
        if (Read(store) is { } stored)
            return stored;
        var record = create();
        Write(store, record);
        return record;
    }

    public bool Write(IStore store, T record) => TryRead(store, out _) && Attempt.To(() => store.Write(name, SaveJson.Write(record)));

    // False while unreadable text still stands under the name.
    private bool TryRead(IStore store, out T? record)
    {
        string? text = null;
        bool wasRead = Attempt.To(() => text = store.Read(name));
        record = text is not null && SaveJson.Read<T>(text) is { } stored && isSound(stored) ? stored : null;
        return record is not null || (wasRead && text is null) || Attempt.To(() => SetAside(store));
    }

    private void SetAside(IStore store)
    {
        string Aside(int number) => $"{name}.damaged{number}";
        int free = 1;
        while (store.Read(Aside(free)) is not null)
            free++;
        store.Rename(name, Aside(free));
        GlobalManager.instance.HasUntoldDamage = true;
    }
}
