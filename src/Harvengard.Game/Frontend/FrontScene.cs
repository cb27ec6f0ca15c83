namespace Harvengard.Game.Frontend;

/// <summary>A scene of the front end: widgets over the title's landscape.</summary>
public abstract class FrontScene : Scene
{
    private readonly TitleScenery scenery;

    /// <param name="run">The run whose account the scene shows, and whose decoration dice send its clouds.</param>
    protected FrontScene(GlobalManager run) => (Run, scenery) = (run, new TitleScenery(run.decorRandom));

    /// <summary>The run whose account the scene shows.</summary>
    protected GlobalManager Run { get; }

    /// <summary>The tabs that choose a map type; the empty key is every type.</summary>
    protected static Row MapTypeTabs(Func<string> current, Action<string> choose) => Tab.Strip(current, choose,
        ("全部", ""), ("三国", GameConfig.MapTypeSanGuo), ("传说", GameConfig.MapTypeLiShi), ("幻想", GameConfig.MapTypeHuanXiang));

    /// <summary>What an empty list shows.</summary>
    internal static Widget Placeholder(Widget picture, string headline, string hint) => new Column(
        picture.Spaced(new Insets(0, 12)),
        new Label(headline, Theme.Subheading).Centred(),
        new Label(hint).Colored(Theme.Muted).Centred()).Centred();

    /// <summary>A list's entries, followed by nulls for its free places. An empty list stays empty, for the placeholder.</summary>
    protected static List<T?> WithVacancies<T>(List<T> entries, int places) where T : class =>
        entries.Count == 0 ? [] : [.. entries, .. new T?[Math.Max(0, places - entries.Count)]];

    /// <summary>A free place in a list.</summary>
    protected static Widget Vacancy(string caption) => Panel.Well(new Stack(
        new Drawing((canvas, box) => MapArt.City(1).DrawInside(canvas, box, alpha: 0.16f)).Wide(86).Anchored(Align.Start, Align.Fill),
        new Label(caption, Theme.Name with { Color = Theme.Disabled, Spacing = 6 }).Centred()).Grows());

    /// <summary>Fills the scene with one panel: a title, tools beside it, the way home, and a body.</summary>
    protected void ShowPage(string title, SKSize size, Widget body, Widget? tools = null)
    {
        var heading = new Row(
            new Label(title, Theme.Heading).Spaced(new Insets(16, 0)),
            (tools ?? new Spacer()).Grows(),
            Button.Compact("返回主页", () => CommManager.LoadSceneWithDelay(SceneNames.Index)).Spaced(new Insets(0, 0, 16, 0)));
        Ui.Add(new Panel(heading, new Divider(), body.Grows()).Sized(size.Width, size.Height).Centred());
    }

    /// <summary>A question under the title, with its answers stacked.</summary>
    protected static Column Prompt(string title, string text, params Button[] answers) => new(
        new Label(title, Theme.Heading).Centred(),
        new Divider(),
        new Paragraph(text).Aligned(Align.Centre).Spaced(new Insets(0, 14)),
        new Column(answers).Spaced(new Insets(20, 0)));

    /// <summary>Fills the scene with the game's name and a menu under it, left of the mountains.</summary>
    protected void ShowTitle(Widget menu)
    {
        var name = new Column(new Picture(TitleArt.Name).Sized(672, 164), new Picture(TitleArt.Motto).Sized(360, 40), new Spacer(18), menu);
        name.Anchored(Align.Start, Align.Start, new Insets(64, 70));
        Ui.Add(new Stack(name).Sized(Stage.DesignSize.Width, Stage.DesignSize.Height));
    }

    protected override void Step() => scenery.Step();

    protected override void DrawWorld(SKCanvas canvas) => scenery.Draw(canvas, Screen, StepFraction);

    protected override void Update(FrameTime time) => CommManager.TellOfDamage(Run);
}
