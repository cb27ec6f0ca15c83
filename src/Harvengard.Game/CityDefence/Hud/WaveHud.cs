/*
 * Shows the state of a running wave and passes the player's commands to the world or the scene.
 * Labels, bars and visibility are delegates over the world, so nothing here has to be told of a
 * change. The world is reached through the scene, which must therefore have set it before building
 * this HUD; the scene is also needed for the game speed and for opening the settings.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>During the wave: the wall and the enemies to come above, the skills below.</summary>
public sealed class WaveHud : Stack
{
    private const float BarHeight = 16;

    private readonly ChengFangSceneManager scene;

    public WaveHud(ChengFangSceneManager scene)
    {
        this.scene = scene;
        var controls = new Row(Button.Round(() => $"x{scene.TimeScale}", BtnSetGameSpeed), Button.Round(() => "暂停", BtnSetting));
        // Once bought, the label shows skilljiasu, the same factor that the skill buttons apply to
        // their countdown.
        var boost = Button.Plain(() => World.IsBoosted ? $"已加速 冷却*{World.skilljiasu}" : "技能加速(1广告点)", BtnSkillJiaSu);
        var skills = Row.Centre(World.Skills.Select(skill => new CFSkillIconManager(World, skill)));
        Add(
            Gauges().Anchored(Align.Centre, Align.Start, Theme.Gap),
            ClickPositionTip().Anchored(Align.Centre, Align.Start, new Insets(0, 84)),
            controls.Anchored(Align.End, Align.Start, Theme.Gap),
            skills.Anchored(Align.Centre, Align.End, Theme.Gap),
            boost.Anchored(Align.End, Align.End, Theme.ScreenMargin));
    }

    private WallDefence World => scene.World;

    /// <summary>
    /// The wall's bar and the enemies' bar face each other across the level number, which is why
    /// the second is reversed. The casts keep the divisions fractional: 25 enemies left of 100 fill
    /// a quarter.
    /// </summary>
    private Panel Gauges() => Panel.Plaque(new Row(
        new Label("城墙", Theme.Subheading),
        new Bar(() => (float)World.wallHp / ChengFangConfig.MaxWallHp, BarHeight) { Color = () => DefenceFigures.DefenderColor, Grow = 1 },
        new Label(() => World.wallHp, Theme.Value).Wide(60),
        new Label(() => $"Lv{World.gcurrentguanqia}", Theme.Heading with { Spacing = 0 }).Aligned(Align.Centre).Wide(110),
        new Label(() => $"{World.shengyuenemycount} / {World.allenemycount}", Theme.Value).Aligned(Align.End).Wide(125),
        new Bar(() => (float)World.shengyuenemycount / World.allenemycount, BarHeight)
        {
            Color = () => DefenceFigures.EnemyColor,
            Reversed = true,
            Grow = 1,
        },
        new Label("敌军", Theme.Subheading)).Tall(46)).Wide(920);

    /// <summary>
    /// Aiming is null while no skill waits for its place, so the name is read with a null check in
    /// case the text is asked for while hidden. The end of the wave hides the tip even if a skill
    /// is still waiting.
    /// </summary>
    private Panel ClickPositionTip() =>
        Panel.Plaque(new Row(
            new Label(() => $"请点击战场，选择「{World.Aiming?.Definition.Name}」的位置", Theme.Value),
            Button.Compact("取消", World.QuXiaoClickPosition)))
        .ShownWhen(() => World.Aiming is not null && !World.isEnd);

    /// <summary>
    /// Switches between 1 and 2; a scale other than 1 goes back to 1.
    /// </summary>
    private void BtnSetGameSpeed() => scene.TimeScale = scene.TimeScale == 1 ? 2 : 1;

    private void BtnSetting() => scene.Open(new CFGameSettingPanelManager(World));

    private void BtnSkillJiaSu() => CommManager.Refused(World.BuySkillJiaSu());
}
