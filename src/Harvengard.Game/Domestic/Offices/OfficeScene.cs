namespace Harvengard.Game.Domestic;

/// <summary>The inside of an office: its room, the purse, the way back, and its minister with what he can do.</summary>
public abstract class OfficeScene : Scene
{
    private const float DeskWidth = 330;
    private const float DeskMargin = 48;

    /// <summary>How long the drill holds each of its moments.</summary>
    private const float DrillBeat = 0.4f;

    private readonly string office;
    private readonly Column business = new();
    private readonly Widget desk;

    protected OfficeScene(Campaign campaign, string office)
    {
        (Campaign, this.office) = (campaign, office);
        var minister = new IdleManager(campaign, office, 230);
        desk = new Panel(
            minister.Spaced(new Insets(0, 14, 0, 0)),
            minister.Nameplate(Theme.Subheading).Aligned(Align.Centre),
            new Label($"高政务可{CourtyardHall.Of(office).Duty}", Theme.Caption).Aligned(Align.Centre),
            new Divider(),
            business.Padded(new Insets(8, 0, 8, 12)));
        var back = Button.Compact("返回", () => CommManager.LoadSceneWithDelay(SceneNames.NeiZheng)).Wide(110);
        Ui.Add(
            desk.Wide(DeskWidth).Anchored(Align.End, Align.Centre, new Insets(0, 2 * Theme.TopBarHeight, DeskMargin, 0)),
            TopBarLook.Strip(new Purse(campaign.cunDangData).Wide(420), new Spacer(), back));
    }

    /// <summary>The campaign whose office this is.</summary>
    protected Campaign Campaign { get; }

    /// <summary>The figures and buttons under the minister's portrait.</summary>
    protected void Offer(params IEnumerable<Widget> widgets) => business.Fill(widgets);

    protected override void DrawWorld(SKCanvas canvas)
    {
        // Each moment of the drill is a room of its own; until one is baked, the first stands in.
        var room = Backdrops.Office(office, moment: (int)(RealTime / DrillBeat));
        var (middle, scale) = RoomPlacement(room.Bounds);
        if (!room.Draw(canvas, middle, scale) && !Backdrops.Office(office).Draw(canvas, middle, scale))
            return;
        canvas.Save();
        canvas.Translate(middle);
        canvas.Scale(scale);
        OfficeStir.Draw(canvas, office, RealTime);
        DrawOccupants(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Where the room's middle falls, and its scale: in the middle of the floor left of the minister's desk, so that the desk hides
    /// no more than the room's far side, as far as the room still fills the screen.
    /// </summary>
    private (SKPoint Middle, float Scale) RoomPlacement(SKRect area)
    {
        float scale = MathF.Max(Screen.Width / area.Width, Screen.Height / area.Height);
        float slack = (area.Width * scale - Screen.Width) / 2;
        float open = (Screen.Left + desk.Bounds.Left) / 2;
        float x = Math.Clamp(open, Screen.MidX - slack, Screen.MidX + slack);
        return (new SKPoint(x - area.MidX * scale, Screen.MidY - area.MidY * scale), scale);
    }

    /// <summary>Draws over the room, in its units.</summary>
    protected virtual void DrawOccupants(SKCanvas canvas) { }
}
