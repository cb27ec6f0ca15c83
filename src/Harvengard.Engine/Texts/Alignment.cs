namespace Harvengard.Engine.Texts;

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
public static class Alignment
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Offset(this Align align, float spare) => align switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };
}
