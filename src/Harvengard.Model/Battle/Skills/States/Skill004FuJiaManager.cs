namespace Harvengard.Model.Battle;

/// <summary>The golden shield, which takes something off every hit on a friend beneath it. Shields add up.</summary>
public sealed class Skill004FuJiaManager(SoldierManager figure, float chixu) : AttachedEffect(figure, chixu)
{
    public const float Radius = 2.3f;
    public const int Cover = 10;

    public BattleSide zhenying { get; } = figure.Side;

    protected override void Attach() => zhenying.Shields.Add(this);

    protected override void Expire() => zhenying.Shields.Remove(this);
}
