namespace Harvengard.Model.Map;

/// <summary>Walks an army along the roads of its route. Where it stands and where it is heading live in its record.</summary>
public sealed partial class BuDuiManager
{
    private const float MarchSpeed = 1.5f;
    private const float RoutSpeed = 3;
    private const float RoutSeconds = 1.5f;

    /// <summary>How long a computer army waits outside a full city before it tries again.</summary>
    private const float WaitSeconds = 3;

    private readonly StrategicMap map;
    private float aiZhufangJiShi;
    private Vector2 previousPosition;

    internal BuDuiManager(StrategicMap map, TBuDui budui)
    {
        this.map = map;
        this.budui = budui;
        previousPosition = budui.Position;
        FacesRight = map.City(budui.toCityId).x > budui.currentPositionX;
        InitBuDui();
    }

    public TBuDui budui { get; }

    /// <summary>The general after whom it is named.</summary>
    public TJiangLing? Leader { get; private set; }

    public bool FacesRight { get; private set; }

    /// <summary>Seconds spent walking, by which its gait is drawn.</summary>
    public float SecondsWalked { get; private set; }

    internal bool IsOnMap => map.buduiObjectList.Contains(this);

    /// <summary>Where to draw it, part of the way through the last step.</summary>
    public Vector2 PositionAt(float blend) => Vector2.Lerp(previousPosition, budui.Position, blend);

    internal void InitBuDui() => Leader = map.LeaderOf(budui);

    internal void BeginStep() => previousPosition = budui.Position;

    internal void Step()
    {
        if (budui.jianglingIds.Count == 0)
        {
            map.DeleteBuDui(budui);
            return;
        }
        ZhanBaiUpdate();
        if (IsZaoYuZhan() && !(map.IsRunning && IsOnMap))
            return;
        if (!budui.isZhuFang)
            MoveTo();
        if (budui.isZhuFang && !map.IsPlayer(budui.shiliId))
            WaitForRoom();
    }

    /// <summary>A routed army rallies after a while.</summary>
    private void ZhanBaiUpdate()
    {
        if (budui.iszhanbai && (budui.isshibaijishi += Motion.Step) > RoutSeconds)
            (budui.iszhanbai, budui.isshibaijishi) = (false, 0);
    }

    private void WaitForRoom()
    {
        if ((aiZhufangJiShi += Motion.Step) >= WaitSeconds)
            (budui.isZhuFang, aiZhufangJiShi) = (false, 0);
    }

    // Roads are told apart by exact comparison, so an army must land on each point exactly and never stray off its axis.
    private void MoveTo()
    {
        var next = new Vector2(budui.nextPositionX, budui.nextPositionY);
        if (budui.currentCityIndex == budui.tuJingCityIds.Count)
        {
            DiDaChengChi(iszhongdian: true);
        }
        else if (next == GameConfig.nullVector || next == budui.Position)
        {
            FindNextPosition();
        }
        else
        {
            if (next.X != budui.currentPositionX)
                FacesRight = next.X > budui.currentPositionX;
            budui.PlaceAt(Motion.Towards(budui.Position, next, budui.iszhanbai ? RoutSpeed : MarchSpeed));
            SecondsWalked += Motion.Step;
        }
    }

    private void FindNextPosition()
    {
        var road = map.Road(budui.tuJingCityIds[budui.currentCityIndex - 1], budui.tuJingCityIds[budui.currentCityIndex]);
        if (road.Count > 0 && road[^1] == budui.Position)
        {
            budui.currentCityIndex++;
            DiDaChengChi(iszhongdian: false);
        }
        else if (Rules.Roads.NextPointIndex(road, budui.Position) is { } index)
        {
            budui.AimAt(road[index]);
        }
    }
}
