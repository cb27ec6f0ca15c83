namespace Harvengard.Game.Art;

/// <summary>What a figure is doing. The first three loop.</summary>
public enum FigureClip
{
    Idle,
    Walk,
    Run,
    Attack,
    Death,
}
