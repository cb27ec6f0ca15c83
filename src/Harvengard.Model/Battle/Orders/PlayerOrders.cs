namespace Harvengard.Model.Battle;

/// <summary>The player's command: the order menu, and the clicks that some orders wait for. Both pause the battle.</summary>
public sealed class PlayerOrders(Battlefield battle)
{
    private TJiangLing? clickZhiXianJiangLing;
    private SoldierManager? chuansongSolider;

    public bool IsMenuOpen { get; private set; }

    public ClickStatus clickStatus { get; private set; }

    /// <summary>The last order to the whole army.</summary>
    public Order quanjunzhiling { get; private set; } = Order.Hold;

    /// <summary>The general whose sub-menu is open.</summary>
    public TJiangLing? Chosen { get; private set; }

    /// <summary>The figures with a selection ring under them.</summary>
    public IReadOnlyList<SoldierManager> selectyuanquanlist { get; private set; } = [];

    public bool IsDeliberating => IsMenuOpen || clickStatus != ClickStatus.Menu;

    /// <summary>How many express cards are in stock.</summary>
    public int ExpressCards => Express?.count ?? 0;

    private TDaoJu? Express => new Inventory(battle.Campaign).Item(ItemId.Express);

    /// <summary>The order that each general was last given.</summary>
    public LastOrders LastOrders { get; } = new();

    /// <summary>The last order that a general was given, if any.</summary>
    public Order? LastOrderOf(TJiangLing general) => LastOrders.Of(general);

    /// <summary>A click on the field: the point that an order waits for, or else the switch of the menu.</summary>
    public void Click(Vector2 point)
    {
        if (battle.Phase != BattlePhase.Fighting)
            return;
        switch (clickStatus)
        {
            case ClickStatus.Menu:
                ShowMenu();
                break;
            case ClickStatus.Teleport:
                battle.ChuangSong(chuansongSolider!, point);
                battle.SoundSkill(SkillId.Teleport);
                HuiFuPause();
                break;
            default:
                var order = clickStatus is ClickStatus.AdvanceGeneral or ClickStatus.AdvanceArmy ? Order.Advance : Order.Move;
                if (clickZhiXianJiangLing is null)
                    SetAllLeftJiangLingTempZhiLing(order);
                SetSoliderZhiling(clickZhiXianJiangLing, order, baohanhoupai: false, battle.Confine(point));
                break;
        }
    }

    /// <summary>Opens the menu, or closes it when it is open.</summary>
    public void ShowMenu()
    {
        if (IsMenuOpen)
            HuiFuPause();
        else if (!battle.isPause)
            IsMenuOpen = true;
    }

    /// <summary>Closes the menu, clears the rings and lets the battle run.</summary>
    public void HuiFuPause() => (IsMenuOpen, clickStatus, Chosen, selectyuanquanlist) = (false, ClickStatus.Menu, null, []);

    /// <summary>Opens a general's sub-menu.</summary>
    public void ChoooseBuDui(TJiangLing general) => (Chosen, selectyuanquanlist) = (general, battle.Left.UnitOf(general));

    public void DoZhiLingZhiXian(TJiangLing general) => AwaitPoint(ClickStatus.AdvanceGeneral, Remember(general, Order.Advance));

    public void DoZhiLingYiDong(TJiangLing general) => AwaitPoint(ClickStatus.MoveGeneral, Remember(general, Order.Move));

    public void DoZhiLingDaiJi(TJiangLing general) => SetDanJuZhiLing(general, Order.Hold);

    public void DoZhiLingTuJi(TJiangLing general) => SetDanJuZhiLing(general, Order.Charge);

    public void DoZhiLingCheTui(TJiangLing general) => SetDanJuZhiLing(general, Order.Retreat);

    public void JunZhenZhiXian() => AwaitPoint(ClickStatus.AdvanceArmy, null);

    public void JunZhenYiDong() => AwaitPoint(ClickStatus.MoveArmy, null);

    public void AllDaiJi() => OrderArmy(Order.Hold, baohanhoupai: true);

    /// <summary>Everyone charges but the generals in the rear.</summary>
    public void JunZhenTuJi() => OrderArmy(Order.Charge, baohanhoupai: false);

    public void AllTuJi() => OrderArmy(Order.Charge, baohanhoupai: true);

    public void AllCheTui() => OrderArmy(Order.Retreat, baohanhoupai: true);

    /// <summary>Fires a general's skill from the menu, which stays open while the skill recharges.</summary>
    public void ShiFangJiNeng(TJiangLing general)
    {
        var skill = battle.Left.SkillOf(general);
        if (skill is { isCanShiFang: false })
            return;
        HuiFuPause();
        skill?.BtnShiFangSkill();
    }

    /// <summary>Spends an express card on a barrage of missiles.</summary>
    public void TianDiKuaiDi()
    {
        if (Express is not { count: > 0 } cards)
            return;
        cards.count--;
        battle.Add(new ExpressBarrage());
        HuiFuPause();
    }

    /// <summary>Asks the player where a general's soldiers shall be teleported.</summary>
    internal void Skill009WuXingDunShu(SoldierManager leader)
    {
        chuansongSolider = leader;
        AwaitPoint(ClickStatus.Teleport, leader.General);
    }

    private TJiangLing Remember(TJiangLing general, Order order)
    {
        if (LastOrderOf(general) != Order.Retreat)
            LastOrders.Give(general, order);
        return general;
    }

    private List<SoldierManager> FiguresOf(TJiangLing? general) =>
        general is null ? [.. battle.Left.soliderList] : battle.Left.UnitOf(general);

    private void AwaitPoint(ClickStatus meaning, TJiangLing? general) =>
        (IsMenuOpen, clickStatus, clickZhiXianJiangLing, selectyuanquanlist) = (false, meaning, general, FiguresOf(general));

    private void SetDanJuZhiLing(TJiangLing general, Order order) =>
        SetSoliderZhiling(Remember(general, order), order, baohanhoupai: false);

    private void OrderArmy(Order order, bool baohanhoupai)
    {
        SetAllLeftJiangLingTempZhiLing(order);
        SetSoliderZhiling(null, order, baohanhoupai);
    }

    private void SetAllLeftJiangLingTempZhiLing(Order order)
    {
        quanjunzhiling = order;
        battle.Left.jianglinglist.ForEach(general => Remember(general, order));
    }

    /// <summary>Orders one general's unit, or everyone. With <paramref name="baohanhoupai"/>, generals leave the rear for good.</summary>
    private void SetSoliderZhiling(TJiangLing? general, Order order, bool baohanhoupai, Vector2? point = null)
    {
        foreach (var figure in FiguresOf(general))
        {
            bool staysInRear = figure.HeldStance == Stance.RearEdge && (baohanhoupai ? order == Order.Hold : order != Order.Retreat);
            if (figure.Order == Order.Retreat || staysInRear)
                continue;
            if (baohanhoupai)
                figure.HeldStance = "";
            figure.Order = order;
            figure.Goal = point ?? figure.Goal;
        }
        HuiFuPause();
    }
}
