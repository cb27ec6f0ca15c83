namespace Harvengard.Model.Battle;

// How figures come onto the field: drawn up in formation, summoned, or teleported.
public sealed partial class Battlefield
{
    /// <summary>The distance between the ranks and the files of a unit.</summary>
    public const float Spacing = 0.7f;

    private const float RearEdgeX = -20;
    private const float RearEdgeY = -0.8f;

    /// <summary>How far from the chosen point summoned and teleported soldiers land.</summary>
    private const float Scatter = 1.5f;

    private static readonly Vector2 BehindTroops = new(-2.1f, -1.4f);
    private static readonly Vector2 BeforeTroops = new(0.9f, -1.4f);

    /// <summary>The troops that a besieged computer may field in certain cells instead of a general's own, one roll to a row.</summary>
    private static readonly (int[] Cells, int Troop)[] SiegeTroops =
    [
        ([1, 5], TroopType.Catapult),
        ([1, 5, 9], TroopType.Catapult),
        ([2, 6, 7, 10], TroopType.Archer),
    ];

    /// <summary>Brings a soldier without bonuses onto the field near a point, under his general's current order.</summary>
    internal SoldierManager Summon(SoldierManager leader, int bingzhong, Vector2 near, bool iszhaohuan)
    {
        var soldier = new SoldierManager(this, leader, bingzhong, default, iszhaohuan)
        {
            Order = leader.Order,
            Goal = leader.Goal,
        };
        return Enter(soldier, Random.GetRandomPointNear(near, Scatter));
    }

    /// <summary>Teleports a general's soldiers; he himself stays.</summary>
    internal void ChuangSong(SoldierManager leader, Vector2 point)
    {
        foreach (var soldier in leader.Side.UnitOf(leader.General).Where(figure => !figure.IsDead && !figure.IsGeneral))
            soldier.Teleport(Random.GetRandomPointNear(point, Scatter));
    }

    private void AddSoldier(BattleSide side)
    {
        var (cundang, data) = (Campaign.cundang, Campaign.cunDangData);
        int officeDefence = side.IsLeft ? new BattleBonuses(Campaign).ArmyMinisterDefence() : 0;
        var mirror = new Vector2(side.Forward, 1);
        int rearCount = 0;
        foreach (var general in side.jianglinglist)
        {
            if (!side.IsLeft)
                AdaptComputersGeneral(general, cundang.nandu);
            var anchor = GetFristSoliderByWeiZhi(general.zxwz, side);
            var leader = Enter(new SoldierManager(this, side, general), GetJiangLingVector2ByWeiZhi(general, anchor, rearCount) * mirror);
            if (general.battlewz == Stance.RearEdge)
                rearCount++;
            if (SkillDefinitions.Find(general.skill) is { } skill)
                side.Skills.Add(new SkillManager(this, leader, skill));

            var bonus = new TroopBonus(
                side.zhenxingAdd[0] + BattleBonuses.OwnAttack(general) + side.keji[Tech.SoldierAttack],
                side.zhenxingAdd[1] + officeDefence + side.keji[Tech.SoldierDefence] + side.addChengFang,
                side.zhenxingAdd[2]);
            for (int index = 0; index < general.bingli / TroopStats.TroopsPerFigure(general.bingzhong); index++)
            {
                var soldier = new SoldierManager(this, leader, general.bingzhong, bonus, iszhaohuan: false);
                Enter(soldier, GetSoliderVector2ByXuHao(anchor, index, general.bingzhong) * mirror);
            }
        }
        side.StartingFigures = side.soliderList.Count;
    }

    private SoldierManager Enter(SoldierManager figure, Vector2 position)
    {
        figure.Place(Confine(position));
        figure.Side.soliderList.Add(figure);
        return figure;
    }

    private void AdaptComputersGeneral(TJiangLing general, int nandu)
    {
        if (SkillDefinitions.Find(general.skill) is { Prized: true } && Random.Next(100) > 50)
            general.battlewz = Stance.RearEdge;
        if (Kind != GameConfig.BGongCheng)
            return;
        foreach (var (cells, troop) in SiegeTroops)
        {
            if (Random.Next(-30, 100) <= nandu && cells.Contains(general.zxwz))
                general.bingzhong = troop;
        }
    }

    /// <summary>A cell's anchor, as on the left side. A unit that would stand in its own wall forms up in front of it.</summary>
    private Vector2 GetFristSoliderByWeiZhi(int cell, BattleSide side)
    {
        var anchor = GameConfig.ZhenXingWeiZhiList[cell - 1];
        bool isInWall = Wall?.IsOnLeft == side.IsLeft && anchor.X > -CityWall.InnerFace && cell != CityWall.GateCell;
        return isInWall ? anchor with { X = -CityWall.OuterFace + BattleTuning.BodyRadius - BehindTroops.X } : anchor;
    }

    private static Vector2 GetJiangLingVector2ByWeiZhi(TJiangLing general, Vector2 anchor, int rearCount) => general.battlewz switch
    {
        Stance.Behind => anchor + BehindTroops,
        Stance.InFront => anchor + BeforeTroops,
        Stance.RearEdge => new Vector2(RearEdgeX, RearEdgeY + Spacing * (rearCount % 2 == 1 ? (rearCount + 1) / 2 : -rearCount / 2)),
        _ => Vector2.Zero,
    };

    /// <summary>Columns of five from the anchor backwards; catapults stand three to a column, the later columns in the gaps.</summary>
    private static Vector2 GetSoliderVector2ByXuHao(Vector2 anchor, int index, int bingzhong)
    {
        bool isCatapult = bingzhong == TroopType.Catapult;
        var (column, row) = Math.DivRem(index, isCatapult ? 3 : 5);
        return anchor - Spacing * new Vector2(column, isCatapult ? 2 * row + Math.Min(column, 1) : row);
    }
}
