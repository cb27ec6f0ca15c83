using Harvengard.Game.Art;

namespace Harvengard.Game.Battle;

/// <summary>The ground of the pending battle, as it is seen while the player draws up on it.</summary>
internal sealed class FormationGround
{
    private const float HorizonY = 7;
    private const float BankY = -9.4f;

    /// <summary>How far down the screen the horizon lies at least, so that the mountains show below the roster.</summary>
    private const float LeastHorizon = 280;

    private const int OpenField = 1;

    private static readonly Vector2 EnemyPost = new(5.6f, -0.6f);

    private readonly BattleAnnouncement battle;
    private readonly Camera camera;
    private readonly TShiLi enemy;

    public FormationGround(Camera camera, Campaign campaign, BattleAnnouncement battle)
    {
        this.camera = camera;
        this.battle = battle;
        (camera.MinHalfWidth, camera.Size) = (BattleSceneManager.HalfWidth, 1);
        string mapName = campaign.cundang.mapName;
        OurColor = GameConfig.GetShiLiByMapNameAndShiLiId(mapName, battle.Ours.FactionId)!.color.ToSKColor();
        enemy = GameConfig.GetShiLiByMapNameAndShiLiId(mapName, battle.Theirs.FactionId)!;
    }

    public SKColor OurColor { get; }

    /// <summary>The player holds a city, whose wall runs between his third and fourth rank.</summary>
    public bool IsDefence => battle.Kind == GameConfig.BShouCheng;

    public string Title => battle switch
    {
        { Theirs.City: { } city } => "进攻 · " + city.name,
        { Ours.City: { } city } => "防守 · " + city.name,
        _ => "野外遭遇",
    };

    /// <summary>Logical units to a field unit.</summary>
    public float Unit => camera.Unit;

    /// <summary>Where on the screen the ground begins.</summary>
    public float Horizon => MathF.Max(LeastHorizon, camera.Screen.Height / 2 - HorizonY * Unit);

    /// <summary>How much of the screen lies below the ground: a tall window also shows the river in front of it.</summary>
    public float Foreground => camera.Screen.Height - Horizon - (HorizonY - BankY) * Unit;

    public void Draw(SKCanvas canvas, float seconds)
    {
        var field = new FieldCanvas(canvas, new SKPoint(camera.Screen.Width / 2, Horizon + HorizonY * Unit), Unit, Blend: 0);
        bool isOpen = battle.Kind == GameConfig.BZaoYu;
        field.Draw(isOpen ? Backdrops.OpenField(OpenField) : Backdrops.CityField(IsDefence), Vector2.Zero);
        foreach (var (tower, foot) in isOpen ? [] : Backdrops.GateTowers(IsDefence))
            field.Draw(tower, foot);
        if (battle.Kind == GameConfig.BGongCheng)
            return;

        var army = Figures.Army(enemy.color.ToSKColor());
        field.Draw(army.Shadow, EnemyPost, mirror: true);
        field.Draw(army.Loop(FigureClip.Idle, seconds), EnemyPost, mirror: true);
        var feet = field.ToCanvas(EnemyPost);
        canvas.DrawLabel(enemy.name + "军", feet.X + 20, feet.Y + 26, Theme.Overlay);
    }
}
