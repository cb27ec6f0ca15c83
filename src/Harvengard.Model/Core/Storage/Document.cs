namespace Harvengard.Model.Core;

/// <summary>A record stored under a fixed name. Text that cannot be read is set aside, never overwritten.</summary>
internal sealed class Document<T>(string name, Func<T, bool> isSound) where T : class
{
    /// <summary>The stored record; null when there is none, or none that can be read.</summary>
    public T? Read(IStore store, DamageNote damage)
    {
        TryRead(store, damage, out var record);
        return record;
    }

    /// <summary>The stored record, or else a new one, which is stored.</summary>
    public T ReadOrCreate(IStore store, DamageNote damage, Func<T> create)
    {
        if (Read(store, damage) is { } stored)
            return stored;
        var record = create();
        Write(store, damage, record);
        return record;
    }

    /// <summary>The stored text as it stands; null when there is none or it cannot be read.</summary>
    public string? Text(IStore store)
    {
        string? text = null;
        return Attempt.To(() => text = store.Read(name)) ? text : null;
    }

    /// <summary>Keeps a copy of a text that is about to be replaced, beside the damaged ones, and has the player told.</summary>
    public bool KeepCopy(IStore store, DamageNote damage, string text) => Attempt.To(() =>
    {
        store.Write(Aside(store), text);
        damage.IsUntold = true;
    });

    /// <summary>Reads the record once and stores what <paramref name="change"/> makes of it; null stands for none stored.</summary>
    public bool Change(IStore store, DamageNote damage, Func<T?, T> change) =>
        TryRead(store, damage, out var record) && Attempt.To(() => store.Write(name, SaveJson.Write(change(record))));

    public bool Write(IStore store, DamageNote damage, T record) => TryRead(store, damage, out _) && Attempt.To(() => store.Write(name, SaveJson.Write(record)));

    // False while unreadable text still stands under the name.
    private bool TryRead(IStore store, DamageNote damage, out T? record)
    {
        string? text = null;
        bool wasRead = Attempt.To(() => text = store.Read(name));
        record = text is not null && SaveJson.Read<T>(text) is { } stored && isSound(stored) ? stored : null;
        return record is not null || (wasRead && text is null) || Attempt.To(() => SetAside(store, damage));
    }

    private void SetAside(IStore store, DamageNote damage)
    {
        store.Rename(name, Aside(store));
        damage.IsUntold = true;
    }

    // The first free name for a text set aside.
    private string Aside(IStore store)
    {
        var taken = store.Names().ToHashSet();
        int free = 1;
        while (taken.Contains($"{name}.damaged{free}"))
            free++;
        return $"{name}.damaged{free}";
    }
}
