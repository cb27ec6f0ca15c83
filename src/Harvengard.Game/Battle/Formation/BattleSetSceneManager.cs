using Harvengard.Game.Domestic;
using Harvengard.Game.Frontend;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Before a battle: the player draws up his generals, names their roles, and fights or retreats.</summary>
public sealed class BattleSetSceneManager : Scene
{
    private const float DetailWidth = 420;

    private readonly GlobalManager run;
    private readonly Campaign campaign;
    private readonly Formation formation;
    private readonly FormationGround ground;
    private readonly FormationBoard board;

    public BattleSetSceneManager(GlobalManager run, BattleAnnouncement battle)
    {
        this.run = run;
        campaign = run.Campaign;
        formation = new Formation(campaign, battle);
        ground = new FormationGround(Camera, campaign, battle);
        board = new FormationBoard(formation, ground);
        var field = new Row(board.Grid, new Spacer(), Details().Wide(DetailWidth)) { Across = Align.Fill, Grow = 1 };
        Ui.Add(new Column(board.Roster, field, Commands()) { Padding = Theme.ScreenMargin });
    }

    protected override void Start() => CommManager.PauseBgmMusic();

    protected override void DrawWorld(SKCanvas canvas)
    {
        ground.Draw(canvas, RealTime);
        Prefetch(BattleSceneManager.FieldUnit(Screen.Size) / Backdrops.Unit * canvas.PixelScale());
    }

    /// <summary>
    /// While the player draws up his lines, the battle's figures and skills are baked, so that its first seconds need not paint
    /// them in the frame. They wait behind the formation's own pictures: after a resize these are baked afresh, and behind some
    /// hundred frames of the battle's the ground would be stretched from its old size for seconds, each frame a slow one. They are
    /// asked for every frame, which keeps them within the picture budget for as long as the formation lasts, and follows the
    /// line-up as it changes.
    /// </summary>
    private void Prefetch(float pixelScale)
    {
        // The enemy's line-up is drawn only as the battle starts, but who is in it is known now: a city may hold many more.
        var (ours, theirs) = (formation.Battle.Ours, formation.Battle.Theirs);
        var fielded = BattleSetup.EnemyFielded(theirs.Generals);
        Spectacle.Prefetch([.. SkillsOf(formation.jianglilist, isLeft: true), .. SkillsOf(fielded, isLeft: false)], pixelScale, urgent: false);
        string map = campaign.cundang.mapName;
        foreach (var (generals, faction) in (ReadOnlySpan<(IEnumerable<TJiangLing>, int)>)[(formation.jianglilist, ours.FactionId), (fielded, theirs.FactionId)])
        {
            var color = GameConfig.GetShiLiByMapNameAndShiLiId(map, faction)!.color.ToSKColor();
            foreach (var general in generals)
                FigureView.Prefetch(general, color, pixelScale);
        }
    }

    private static IEnumerable<(int Skill, bool IsLeft)> SkillsOf(IEnumerable<TJiangLing> generals, bool isLeft) =>
        generals.Select(general => SkillDefinitions.Find(general.skill)).OfType<SkillDefinition>().Select(skill => (skill.Id, isLeft));

    private Widget Details() => Dynamic.Of(() => board.Chosen, general => general is null ? Advice() : Details(general));

    private static Panel Advice() => Panel.Plaque(
        new Paragraph("把上方的将领拖入阵中，拖回上方即可撤下。<br>点选将领，可设置站位、主将与参谋。", Theme.Cell).Spaced(new Insets(6, 10)))
        .Anchored(Align.Fill, Align.End);

    private Panel Details(TJiangLing general) => new Panel(
        new JLBaseUnitPanelManager(campaign, () => general),
        new JLShuXingManager(campaign.cunDangData, () => general),
        new Divider(),
        Choices("站位", StanceButton(general, Stance.InFront), StanceButton(general, Stance.Behind), StanceButton(general, Stance.RearEdge)),
        Choices("职务", RoleButton(general, "设为主将", GameConfig.BZhuJiang), RoleButton(general, "设为参谋", GameConfig.BCanMou)))
        .Anchored(Align.Fill, Align.End);

    private static Row Choices(string caption, params Button[] options) =>
        new([new Label(caption, Theme.Cell).Colored(Theme.Muted), .. options.Select(option => option.Grows())]);

    private static Button Option(string caption, Func<bool> isChosen, Action choose) =>
        Button.Compact(caption, choose).With(button => button.Selected = isChosen);

    private static Button StanceButton(TJiangLing general, string stance) =>
        Option(UnitView.NameOfStance(stance), () => general.battlewz == stance, () => general.battlewz = stance);

    private Button RoleButton(TJiangLing general, string caption, string role) =>
        Option(caption, () => formation.CellOf(general)?.Role == role,
            () => CommManager.Refused(formation.BtnSetBattleZhiWu(general, role)));

    private Panel Commands() => new(Skins.Plaque, new Insets(16, 10), new Row(
        Button.Plain("一键布阵", formation.BtnYiJianBuZheng),
        Button.Plain("上次阵型", () => CommManager.Refused(formation.BtnShangCiZhenXing())),
        new Spacer(Theme.WideGap),
        Choices(
            "技能释放",
            Option("自动", () => formation.SkillsAreAutomatic, () => formation.SkillsAreAutomatic = true),
            Option("手动", () => !formation.SkillsAreAutomatic, () => formation.SkillsAreAutomatic = false)),
        new Spacer(),
        Button.Plain("帮助", () => Open(new HelpPanelManager(HelpConfig.Battlefield))),
        Button.Plain("撤退", BtnCheTui),
        Button.Primary("开始战斗", BtnStart).Wide(200)));

    private void BtnStart()
    {
        if (!Alerted(formation.StartRefusal))
            CommManager.Confirm("是否确定设置完毕，进入战场开始战斗？", QueRenKaiZhan);
    }

    private void QueRenKaiZhan()
    {
        if (!Alerted(formation.QueRenKaiZhan()))
            CommManager.LoadScene(SceneNames.Battle, () => new BattleSceneManager(run, formation.Battle, formation.Drawn!));
    }

    private void BtnCheTui()
    {
        CommManager.PlayYinXiaoAlertMusic();
        if (!CommManager.Refused(formation.RetreatRefusal))
            Open(new CheTuiXuanZePanelManager(campaign, formation.Battle));
    }

    private static bool Alerted(string refusal)
    {
        if (refusal.Length > 0)
            CommManager.PlayYinXiaoAlertMusic();
        return CommManager.Refused(refusal);
    }
}
