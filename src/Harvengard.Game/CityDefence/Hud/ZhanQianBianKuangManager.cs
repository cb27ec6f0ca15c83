/*
 * Draws one numbered slot as a square frame and turns a click on it into a chooser for that slot.
 * Bind sizes the square from the camera, while Paint asks the world's soliderlist afresh who
 * stands there, so a new placement shows without the frame being told.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The frame round a slot before the wave. A click on it opens the slot chooser.</summary>
public sealed class ZhanQianBianKuangManager : Widget
{
    /// <summary>From the slot to the middle of its frame, which surrounds a standing figure.</summary>
    public static readonly Vector2 Lift = new(0, 0.6f);

    private const float Side = 2.7f;
    private const float BadgeRadius = 12;

    private static readonly TextStyle NumberStyle = new(15, Theme.Highlight) { Bold = true };

    private readonly WallDefence world;
    private readonly int xuhao;
    private readonly Camera camera;

    public ZhanQianBianKuangManager(WallDefence world, int xuhao, Camera camera)
    {
        (this.world, this.xuhao, this.camera) = (world, xuhao, camera);
        Name = $"位置{xuhao}";
        Click = () => CommManager.Open(new CFChooseJiangLingPanelManager(world, xuhao));
    }

    protected override void Bind() => Width = Height = Side * camera.Unit;

    protected override void Paint(SKCanvas canvas)
    {
        // An empty slot is tinted and gets a plus made of two crossed 30 by 5 bars; an occupied
        // one stays unfilled, so that the fill does not cover the figure. Hovering thins the tint
        // from 0.34 to 0.2.
        if (!world.soliderlist.Exists(defender => defender.solider.weizhi == xuhao))
        {
            canvas.FillRounded(Bounds, 8, Theme.Lacquer.Faded(IsHovered ? 0.2f : 0.34f));
            canvas.FillRounded(Geometry.Around(Bounds.Centre(), 30, 5), 2, Theme.Highlight);
            canvas.FillRounded(Geometry.Around(Bounds.Centre(), 5, 30), 2, Theme.Highlight);
        }
        // The wide stroke goes first: the 2 wide line drawn over its 4 leaves a rim of 1 on either
        // side.
        canvas.StrokeRounded(Bounds, 8, Theme.Lacquer.Faded(0.55f), 4);
        canvas.StrokeRounded(Bounds, 8, IsHovered ? SKColors.White : Theme.Highlight, 2);

        // One radius in from both edges, so the badge touches the corner's sides from within.
        var badge = new SKPoint(Bounds.Left + BadgeRadius, Bounds.Top + BadgeRadius);
        canvas.FillCircle(badge, BadgeRadius, Theme.Lacquer);
        canvas.StrokeCircle(badge, BadgeRadius, Theme.Gold);
        canvas.DrawLabel($"{xuhao}", badge.X, badge.Y, Text.Legible(NumberStyle));
    }
}
