namespace Harvengard.Model.Core;

/// <summary>A store that leaves nothing on disk, for tests and tools.</summary>
public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>While set, every change fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Writing a name for which this answers true fails, as on a file that cannot be replaced.</summary>
    public Func<string, bool>? Refuses { get; set; }

    private Dictionary<string, string> Writable => IsFull ? throw new IOException("The store is full.") : Texts;

    public string? Read(string name) => Texts.GetValueOrDefault(name);

    public void Write(string name, string text)
    {
        if (Refuses?.Invoke(name) == true)
            throw new IOException($"{name} cannot be written.");
        Writable[name] = text;
    }

    public void Delete(string name) => Writable.Remove(name);

    public IEnumerable<string> Names() => [.. Texts.Keys];

    public DateTime? WrittenAt(string name) => null;

    public void Rename(string name, string newName)
    {
        Write(newName, Texts[name]);
        Delete(name);
    }
}
