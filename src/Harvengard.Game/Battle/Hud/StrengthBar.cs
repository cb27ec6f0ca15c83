/*
 * Lays two plaques over each other at the top of the battle: a wide one with a half for each side,
 * and a narrow one with the title and the speed button. The wide one leaves a gap of the narrow
 * one's width in its middle, so both must use MiddleWidth. Counts, shares and speed are passed as
 * functions and follow the battle without a rebuild.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>The bar along the top of a battle: how many figures each side has left, and the speed button between them.</summary>
internal sealed class StrengthBar : Stack
{
    private const float SideWidth = 470;
    private const float MiddleWidth = 150;

    /// <summary>
    /// Keyed by letter and colour, since both are painted into the sprite. A faction colour with a
    /// luma above 170 gets a dark letter, as white would not stand out on it.
    /// </summary>
    private static readonly SpriteSet<(string Initial, SKColor Color)> seals = new(seal => new Sprite(new(-23, -23, 23, 23), canvas =>
    {
        canvas.FillCircle(default, 22, Theme.Gold);
        canvas.FillCircle(default, 20.4f, Theme.Lacquer);
        canvas.FillCircle(default, 18.6f, seal.Color);
        canvas.DrawLabel(seal.Initial, 0, 0, new TextStyle(23, seal.Color.Luma() > 170 ? Theme.Lacquer : Pigment.White) { Bold = true });
    }));

    public StrengthBar(Battlefield battle)
    {
        // A battle without a city takes its title from the panel shown before the fighting.
        string title = battle.City is { } city ? $"{city.name}之战" : ZhanQianInfoPanelManager.TitleOf(battle);
        var speed = new Button(ButtonLook.Plain, () => $"x{battle.gameSpeed}", battle.BtnSpeed, height: 32)
        {
            Selected = () => battle.gameSpeed > 1,
        };
        Add(
            Panel.Plaque(new Row(Half(battle.Left), new Spacer(MiddleWidth).Tall(0), Half(battle.Right)))
                .Anchored(Align.Centre, Align.Start, new Insets(0, 3)),
            Panel.Plaque(new Label(title, Theme.Name).Aligned(Align.Centre), speed.Named("速度")).With(plaque => plaque.Gap = 4)
                .Wide(MiddleWidth).Anchored(Align.Centre, Align.Start));
    }

    private static Row Half(BattleSide side)
    {
        var color = side.shili.color.ToSKColor();
        // The cast keeps the fraction: 45 of 60 gives 0.75, where whole numbers would give 0.
        float Share() => (float)side.soliderList.Count / side.StartingFigures;
        // Listed from the screen's edge towards the middle. The right half takes the list
        // backwards and reverses its bar, so the two halves mirror each other.
        Widget[] outsideIn =
        [
            new Picture(seals[(side.shili.name[..1], color)], 46),
            new Label(side.shili.name, Theme.Subheading with { Color = Theme.Ivory }),
            new Bar(Share, height: 18) { Color = () => color, Reversed = !side.IsLeft }.Grows(),
            new Label(() => side.soliderList.Count, Theme.Value with { Size = 28 }).Aligned(Align.Centre).Wide(60),
        ];
        return new Row(side.IsLeft ? outsideIn : outsideIn.Reverse()) { Gap = 12 }.Wide(SideWidth);
    }
}
