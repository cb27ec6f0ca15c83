namespace Harvengard.Playtest;

/// <summary>One verb of the tool. <paramref name="Run"/> returns whether all went well.</summary>
internal sealed record Command(string Name, string Usage, Func<Arguments, bool> Run);
