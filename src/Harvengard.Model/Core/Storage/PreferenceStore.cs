/*
 * Keeps its entries as one dictionary in a single document of the store behind it. Lookups load
 * that document and pick a key, while changes all pass through Change, which edits the dictionary
 * and hands it back to be stored.
 */
namespace Harvengard.Model.Core;

/// <summary>Small texts by key, kept together in one file of another store.</summary>
internal sealed class PreferenceStore(IStore files, DamageNote damage) : IStore
{
    private static readonly Document<Dictionary<string, string>> File = new("preferences.json", _ => true);

    /// <summary>
    /// An empty text reads as null, though Names still lists its key.
    /// </summary>
    public string? Read(string name) => File.Read(files, damage)?.GetValueOrDefault(name) is { Length: > 0 } text ? text : null;

    public void Write(string name, string text) => Change(values => values[name] = text);

    public void Delete(string name) => Change(values => values.Remove(name));

    public void Rename(string name, string newName) => Change(values =>
    {
        // A missing name changes nothing, and a text already under the new name is replaced.
        if (values.Remove(name, out string? text))
            values[newName] = text;
    });

    public DateTime? WrittenAt(string name) => null;

    public IEnumerable<string> Names() => [.. File.Read(files, damage)?.Keys ?? Enumerable.Empty<string>()];

    // One read for each change, however large the file has grown.
    private void Change(Action<Dictionary<string, string>> change)
    {
        bool worked = File.Change(files, damage, stored =>
        {
            // With nothing stored yet, the change starts from an empty dictionary.
            var values = stored ?? [];
            change(values);
            return values;
        });
        if (!worked)
            throw new IOException("The preferences could not be written.");
    }
}
