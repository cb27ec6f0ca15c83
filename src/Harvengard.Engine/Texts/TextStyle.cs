namespace Harvengard.Engine.Texts;

/// <summary>How a run of text looks.</summary>
public readonly record struct TextStyle(float Size, SKColor Color)
{
    public bool Bold { get; init; }

    /// <summary>Extra room between characters.</summary>
    public float Spacing { get; init; }

    /// <summary>A rim that keeps text legible on a picture; none when transparent.</summary>
    public SKColor Outline { get; init; }
}
