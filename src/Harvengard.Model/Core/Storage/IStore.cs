namespace Harvengard.Model.Core;

/// <summary>Named texts that outlive the run. An operation that fails throws as the file system does.</summary>
public interface IStore
{
    /// <summary>The text of that name, or null when there is none.</summary>
    string? Read(string name);

    /// <summary>Replaces the text wholly or not at all.</summary>
    void Write(string name, string text);

    void Delete(string name);

    void Rename(string name, string newName);

    /// <summary>When the text was last written, in UTC; null when there is none or the store does not keep it.</summary>
    DateTime? WrittenAt(string name);

    /// <summary>The names of every text there is.</summary>
    IEnumerable<string> Names();
}
