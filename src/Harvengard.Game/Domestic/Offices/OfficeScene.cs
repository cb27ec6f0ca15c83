namespace Harvengard.Game.Domestic;

/// <summary>The inside of an office: its room, the purse, the way back, and its minister with what he can do.</summary>
public abstract class OfficeScene : Scene
{
    private const float DeskWidth = 330;

    /// <summary>How long the drill holds each of its two poses.</summary>
    private const float DrillBeat = 0.8f;

    private readonly string office;
    private readonly Column business = new();

    protected OfficeScene(string office)
    {
        this.office = office;
        var minister = new IdleManager(office, 230);
        var desk = new Panel(
            minister.Spaced(new Insets(0, 14, 0, 0)),
            minister.Nameplate(Theme.Subheading).Aligned(Align.Centre),
            new Label($"高政务可{CourtyardHall.Of(office).Duty}", Theme.Caption).Aligned(Align.Centre),
            new Divider(),
            business.Padded(new Insets(8, 0, 8, 12)));
        var back = Button.Compact("返回", () => CommManager.LoadSceneWithDelay(SceneNames.NeiZheng)).Wide(110);
        Ui.Add(
            desk.Wide(DeskWidth).Anchored(Align.End, Align.Centre, new Insets(0, 2 * Theme.TopBarHeight, 48, 0)),
            TopBarLook.Strip(new Purse().Wide(420), new Spacer(), back));
    }

    /// <summary>The figures and buttons under the minister's portrait.</summary>
    protected void Offer(params IEnumerable<Widget> widgets) => business.Fill(widgets);

    protected override void DrawWorld(SKCanvas canvas)
    {
        // The drill's second pose is a room of its own; until it is baked, the first stands in.
        var room = Backdrops.Office(office, pose: (int)(RealTime / DrillBeat) % 2);
        if (!room.DrawCovering(canvas, Screen) && !Backdrops.Office(office).DrawCovering(canvas, Screen))
            return;
        canvas.Save();
        canvas.Translate(Screen.Centre());
        canvas.Scale(MathF.Max(Screen.Width / room.Bounds.Width, Screen.Height / room.Bounds.Height));
        OfficeStir.Draw(canvas, office, RealTime);
        DrawOccupants(canvas);
        canvas.Restore();
    }

    /// <summary>Draws over the room, in its units.</summary>
    protected virtual void DrawOccupants(SKCanvas canvas) { }
}
