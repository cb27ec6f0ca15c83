namespace Harvengard.Model.CityDefence;

/// <summary>The trap: a prison whose four walls no enemy crosses, in either direction.</summary>
public sealed class CFSkill001Manager : DefenceEffect
{
    /// <summary>Seconds that it stands.</summary>
    public const float chixu = 5;

    internal void Hold(List<CFEnemyManager> enemies) => Prison.Hold(Prison.Around(Position), enemies);

    protected override void Start() => World.Sound(Cue.DefenceTrap);

    protected override void Update()
    {
        if (!Prison.Stands(this, chixu))
            EndSkill();
    }
}
