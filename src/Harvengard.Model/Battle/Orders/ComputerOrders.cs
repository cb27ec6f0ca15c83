namespace Harvengard.Model.Battle;

/// <summary>The computer's tactics. Its only order is the charge: at once in the open, and behind its own wall when provoked.</summary>
internal sealed class ComputerOrders(Battlefield battle)
{
    // How far the besiegers may come before the formation charges, and before the rear does too.
    private const float FormationAlarmX = 4.5f;
    private const float GeneralAlarmX = 10;

    public void AIZhiLing()
    {
        if (battle.Kind != GameConfig.BGongCheng)
        {
            SetAllRihgtSoliderZhilingAI();
            return;
        }

        float front = GetMaxLeftXSolider();
        bool waitingOnlyHelpsThem = battle.Left.jianglinglist.Exists(general => SkillDefinitions.Find(general.skill)?.Stacks == true);
        bool outnumbersThem = battle.Left.soliderList.Count < battle.Right.soliderList.Count / 2;
        if (front >= GeneralAlarmX || waitingOnlyHelpsThem || outnumbersThem)
            SetAllRihgtSoliderZhilingAI();
        else if (front >= FormationAlarmX)
            Charge(baohanhoupai: false);
    }

    /// <summary>A figure has been hit by someone whom it cannot reach. The unit in the gate always joins the charge.</summary>
    public void Provoke(SoldierManager figure)
    {
        Charge(baohanhoupai: true, figure.IsGeneral ? figure.General : null);
        foreach (var general in battle.Right.jianglinglist)
        {
            if (general.zxwz == CityWall.GateCell)
                Charge(baohanhoupai: false, general);
        }
    }

    /// <summary>A general has fallen, and his soldiers charge.</summary>
    public void JiangLingLinSiZhiLingAI(TJiangLing general) => Charge(baohanhoupai: false, general);

    private void SetAllRihgtSoliderZhilingAI() => Charge(baohanhoupai: true);

    /// <summary>Sends in one general's unit, or everyone; generals in the rear only with <paramref name="baohanhoupai"/>.</summary>
    private void Charge(bool baohanhoupai, TJiangLing? only = null)
    {
        foreach (var figure in battle.Right.soliderList)
        {
            bool staysInRear = !baohanhoupai && figure.IsGeneral && figure.General.battlewz == Stance.RearEdge;
            if (!staysInRear && (only is null || figure.General == only))
                figure.Order = Order.Charge;
        }
    }

    private float GetMaxLeftXSolider()
    {
        float front = -BattleTuning.chetuipositionX;
        foreach (var figure in battle.Left.soliderList)
            front = MathF.Max(front, figure.Position.X);
        return front;
    }
}
