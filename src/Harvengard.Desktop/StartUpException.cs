namespace Harvengard.Desktop;

/// <summary>Something that the game needs is missing. The message is one line that tells the user what.</summary>
internal sealed class StartUpException(string message) : Exception(message);
