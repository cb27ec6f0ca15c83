namespace Harvengard.Model.Core;

/// <summary>What a world's thunderbolt lends the strike: its age, whether its figure still lives, and its blow on him.</summary>
public interface IThunderbolt
{
    float Age { get; }

    bool TargetLives { get; }

    void Strike();
}
