namespace Harvengard.Engine.Ui;

/// <summary>What a widget tells of itself while the pointer rests on it: a heading, and a few lines under it.</summary>
public sealed record Tip(string Title, string Text = "");
