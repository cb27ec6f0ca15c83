namespace Harvengard.Model.Battle;

/// <summary>What one express card buys: missile after missile from the player's edge of the field.</summary>
public sealed class ExpressBarrage : BattleEffect
{
    private const int Missiles = 56;
    private const float Interval = 0.3f;

    private int launched;

    internal override bool OutlivesTheBattle => true;

    protected override void Update()
    {
        if (Age < (launched + 1) * Interval)
            return;
        var pad = new Vector2(-BattleTuning.chetuipositionX, Battle.Random.Next(-35, 35) * 0.1f - 2);
        Battle.Sound(Cue.MissileLaunch);
        Battle.Show(MarkKind.MissileLaunch, pad);
        Battle.Add(new KuaiDiManager { Position = pad });
        if (++launched == Missiles)
            EndSkill();
    }
}
