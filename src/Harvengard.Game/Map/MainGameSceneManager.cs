using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The strategic map's scene: steps the campaign, shows it, and opens a panel for whatever it announces.</summary>
public sealed partial class MainGameSceneManager : Scene, IPausesForPanels
{
    /// <summary>Early enough for a slow machine at double speed: the month ends with a picture of the court.</summary>
    private const int DaysToPaintTheCourt = 8;

    private readonly GlobalManager run;
    private readonly MapPainter painter;
    private readonly NoticeBoard notices = new();
    private bool isLandReady;

    /// <summary>1, 2 or 0.</summary>
    private int gameSpeed = 1;

    public MainGameSceneManager(GlobalManager run)
    {
        this.run = run;
        Map = new StrategicMap(run.Campaign);
        painter = new MapPainter(Map, run.decorRandom);
        var bounds = Map.jubenMap;
        CameraMove = new CameraMoveManager(Camera) { maxX = bounds.maxX, maxY = bounds.maxY, minX = bounds.minX, minY = bounds.minY };
        Camera.Size = State.shijiao;
        ChangeCamDingWei(new Vector2(State.camX, State.camY));

        Headroom = TopPanelManager.Headroom;
        const float Edge = Theme.ScreenMargin;
        Ui.Add(
            notices.Anchored(Align.Centre, Align.End, Edge),
            new ArmyRoster(Map, army => ChangeCamDingWei(army.Position))
                .Anchored(Align.End, Align.Start, new Insets(Edge, Theme.TopBarHeight + Edge)),
            Button.Round(() => $"x{gameSpeed}", BtnSetGameSpeed, size: 76).Anchored(Align.End, Align.End, Edge + 4),
            // Its panels resume the map as they close, which must not happen under a half-given order.
            new TopPanelManager(run).EnabledWhen(() => Find<GoalChooser>() is null));
    }

    public StrategicMap Map { get; }

    private TCunDangBase State => Map.cunDangData.cundangbase;

    private MapView View => new(Screen, Camera.Position, Camera.Unit);

    public void ZanTing() => Map.ZanTing();

    public void CanHuiFu()
    {
        CloseAll<MapSidePanel>();
        Map.HuiFu();
    }

    /// <summary>Keeps the camera's place in the campaign, where the map will next open.</summary>
    public void SaveCurrentCamDingWei() => (State.camX, State.camY) = (Camera.Position.X, Camera.Position.Y);

    protected override void Start()
    {
        CommManager.PlayBgmMusic();
        Map.Noticed += notices.Post;
        Map.Opened += () => Open(new GameStartTipPanelManager(Map));
        Map.MonthEnded += () => Open(new NeiZhengTipPanelManager(this));
        Map.PlotTold += message => Alert(new JuQingTipPanelManager(message));
        Map.PlotChoiceOffered += choice => Alert(new JuQingXuanZePanelManager(Map, choice));
        Map.BattleAnnounced += AddReadyToBattle;
        Map.Won += () => Open(new GameEndWinManager(Map, run));
        Map.Lost += () => Open(new GameEndLostManager(Map));
        Map.Start();
    }

    protected override void Step()
    {
        Map.Step();
        painter.Step();
    }

    /// <summary>The city that a click would pick now, which is ringed.</summary>
    public TCity? HoveredCity => painter.Hovered;

    protected override void Update(FrameTime time)
    {
        var input = Stage.Current.Input;
        painter.Hovered = input.IsOverUi || input.IsPressing ? null : painter.CityAt(input.Pointer, View);
    }

    protected override void DrawWorld(SKCanvas canvas)
    {
        // The curtain stays down until the first view of the land is painted.
        isLandReady = isLandReady || painter.Prefetch(canvas, View.OnWholePixels(canvas));
        PictureCache.FrameIsIncomplete |= !isLandReady;
        if (State.dayMiao <= DaysToPaintTheCourt)
            PrefetchCourtyard(canvas);
        painter.Highlighted = Find<LeftCityInfoPanelManager>()?.City;
        painter.Plan = Find<GoalChooser>()?.Order;
        painter.Draw(canvas, View, StepFraction, RealTime);
        if (!Stage.IsBehindCurtain)
            painter.PrefetchAhead(canvas, View);
    }

    private void PrefetchCourtyard(SKCanvas canvas)
    {
        var court = Backdrops.CourtyardView;
        Backdrops.Courtyard.Prefetch(MathF.Min(Screen.Width / court.Width, Screen.Height / court.Height) * canvas.PixelScale());
    }

    private void BtnSetGameSpeed() => TimeScale = gameSpeed = (gameSpeed + 1) % 3;

    /// <summary>Centres the camera on a point, and keeps that place in the campaign.</summary>
    private void ChangeCamDingWei(Vector2 point)
    {
        CentreOn(point);
        SaveCurrentCamDingWei();
    }

    private void CentreOn(Vector2 point)
    {
        Camera.Position = point;
        CameraMove?.Clamp();
    }

    /// <summary>The map has kept the battle's place as where it will open next; the view only follows.</summary>
    private void AddReadyToBattle(BattleAnnouncement battle)
    {
        CentreOn(battle.Place);
        Alert(new ReadyToBattlePanelManager(run, Map, battle));
    }

    private void Alert(Popup popup)
    {
        CommManager.PlayYinXiaoAlertMusic();
        Open(popup);
    }
}
