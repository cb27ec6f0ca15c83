/*
 * Shows one help page at a time under a strip of tabs. The constructor's page parameter is the
 * shared state: the tabs read and write it, and the body follows it, cutting the chosen text into
 * lines and giving each a widget by its shape.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The help viewer, opened on the page of a key.</summary>
public sealed class HelpPanelManager : Dialog
{
    private const float NumberWidth = 30;

    /// <summary>
    /// Paired with the help pages by position, so their order must match HelpConfig's. Zip stops at
    /// the shorter list, so an eighth page would get no tab.
    /// </summary>
    private static readonly string[] Captions = ["概况", "内政", "军事", "战场", "技能", "武器", "道具"];

    public HelpPanelManager(string page) : base("帮助", 1120, 780)
    {
        var helplist = HelpConfig.GetHelpList();
        Dismiss = DestroySelf;
        BesideTitle = Tab.Strip(() => page, key => page = key, Captions.Zip(helplist.Select(help => help.key)));
        // First throws when no page has the key, so callers must pass one from the list.
        Body = Panel.Well(Dynamic.Of(() => page, key => Page(helplist.First(help => help.key == key).neirong)).Grows());
    }

    private static ScrollView Page(string text) =>
        new(new Column(text.Split("\r\n").Select(Line)) { Gap = 4, Padding = new Insets(12, 8) });

    // The pages are plain text, whose layout tells headings, numbered items and named entries apart.
    private static Widget Line(string line) => line switch
    {
        "" => new Spacer(12),
        [.., '：'] => new Label(line, Theme.Subheading),
        _ when line.Split('\t') is [var number, var item] => Entry(number, item, NumberWidth),
        [_, _, _, _, '：', .. var entry] => Entry(line[..5], entry, width: 100),
        _ => new Paragraph(line),
    };

    private static Row Entry(string head, string text, float width) =>
        new(new Paragraph(head).Colored(Theme.Gold).Wide(width), new Paragraph(text).Grows()) { Across = Align.Start, Gap = 0 };
}
