/*
 * Builds the settings page: switches for sound, music and the monthly autosave, two name fields,
 * and rows that open the help or wipe the saved scenarios. Switches and name fields end in Save,
 * which takes the settings from storage, applies one change and writes them back. The switches
 * read the field shown to mark the choice in force.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The settings. Each change goes to the file at once and takes effect when the title next starts.</summary>
public sealed class SettingSceneManager : FrontScene
{
    private const float CaptionWidth = 190;

    private SettingData shown;

    public SettingSceneManager(GlobalManager run) : base(run)
    {
        // Must come before the page is built, because the name fields take their starting text
        // from it at once.
        shown = run.Storage.GetSettingData();
        ShowPage("设置", new SKSize(900, 660), new Column(
        Panel.Well(
            Switch("音效", "返回主页后生效", () => shown.yinxiao, (settings, on) => settings.yinxiao = on),
            Switch("背景音乐", "返回主页后生效", () => shown.bgm, (settings, on) => settings.bgm = on),
            Switch("内政自动存档", "每月内政结束时保存", () => shown.neizhengsave, (settings, on) => settings.neizhengsave = on)),
        Panel.Well(
            NameField("广告神将名称", shown.shenname, (settings, name) => settings.shenname = name),
            NameField("神将卡名称", shown.kaname, (settings, name) => settings.kaname = name)),
        Panel.Well(
            Line("游戏帮助", Hint("内政、军事、战场与技能的说明"), Button.Compact("查看帮助", BtnHelp).Wide(150)),
            Line("初始化数据", Hint("清除所有剧本存档"), Button.Compact("初始化", BtnChuShiHua).Wide(150))),
        new Spacer(),
        new Label("当前版本：V " + typeof(SettingSceneManager).Assembly.GetName().Version?.ToString(3), Theme.Caption).Centred()));
    }

    private static Row Line(string caption, Widget middle, params Widget[] controls) =>
        new Row([new Label(caption, Theme.Name).Wide(CaptionWidth), middle.Grows(), .. controls]).Tall(48);

    private static Label Hint(string text) => new Label(text, Theme.Cell).Colored(Theme.Muted);

    private Row Switch(string caption, string hint, Func<int> read, Action<SettingData, int> write)
    {
        // Marks the word that matches the stored number: at 1 the test is true for 开 and false for
        // 关, and any other value marks 关.
        Button Choice(string word, bool on) => Button.Compact(word, () => Save(settings => write(settings, on ? 1 : 0)))
            .Wide(70)
            .With(button => button.Selected = () => (read() == 1) == on);

        return Line(caption, Hint(hint), Choice("开", on: true), Choice("关", on: false));
    }

    /// <summary>
    /// Typed text stays in the field until its button is pressed. Trim turns a name of spaces only
    /// into an empty one, and the success tip appears only if Save returns true.
    /// </summary>
    private Row NameField(string caption, string? name, Action<SettingData, string> write)
    {
        var field = new TextField(name) { Placeholder = "留空则随机取名", MaxLength = SettingData.LongestName };
        void SaveName()
        {
            if (Save(settings => write(settings, field.Value.Trim())))
                CommManager.Tip("保存完成！");
        }

        return Line(caption, field, Button.Compact("保存", SaveName).Wide(150));
    }

    private bool Save(Action<SettingData> change)
    {
        var settings = Run.Storage.GetSettingData();
        change(settings);
        // A failed write returns before shown is replaced, so the page does not take up settings
        // that were not stored.
        if (CommManager.RefusedAloud(Run.Storage.SaveSettingData(settings) ? "" : DataManager.SaveFailed))
            return false;
        shown = settings;
        return true;
    }

    private void BtnHelp() => Open(new HelpPanelManager(HelpConfig.Overview));

    private void BtnChuShiHua()
    {
        CommManager.PlayYinXiaoAlertMusic();
        CommManager.Confirm("初始化数据将清除所有剧本存档，是否确定初始化？",
            () => CommManager.Tip(Run.Records.DeleteAll() ? "初始化完成！" : DataManager.SaveFailed));
    }
}
