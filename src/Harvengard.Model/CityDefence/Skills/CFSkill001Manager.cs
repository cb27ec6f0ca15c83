namespace Harvengard.Model.CityDefence;

/// <summary>The trap: four walls that no enemy crosses, in either direction.</summary>
public sealed class CFSkill001Manager : DefenceEffect
{
    /// <summary>Seconds that it stands.</summary>
    public const float chixu = 5;

    /// <summary>Undoes whatever part of this step's movement took a body through the walls.</summary>
    internal void Hold(List<CFEnemyManager> enemies)
    {
        var pen = new Box(Position - DefenceTuning.TrapReach, Position + DefenceTuning.TrapReach);
        foreach (var enemy in enemies)
        {
            if (pen.Contains(enemy.PreviousPosition))
            {
                enemy.Position = pen.Clamp(enemy.Position);
            }
            else if (pen.Contains(enemy.Position))
            {
                bool cameFromBeside = enemy.PreviousPosition.X < pen.Min.X || enemy.PreviousPosition.X > pen.Max.X;
                enemy.Position = cameFromBeside
                    ? enemy.Position with { X = enemy.PreviousPosition.X }
                    : enemy.Position with { Y = enemy.PreviousPosition.Y };
            }
        }
    }

    protected override void Start() => World.Sound(Cue.DefenceTrap);

    protected override void Update()
    {
        if (Age.HasReached(chixu))
            EndSkill();
    }
}
