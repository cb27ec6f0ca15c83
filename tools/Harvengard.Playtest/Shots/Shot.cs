namespace Harvengard.Playtest.Shots;

/// <summary>One picture of the gallery, rendered for a window size.</summary>
internal sealed record Shot(string Name, Func<SKSizeI, SKImage> Render);
