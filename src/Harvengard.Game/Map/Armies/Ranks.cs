/*
 * Lays out one place for each general an army can hold. Each place asks the generals function for
 * its own index and gets null past the end, so with three generals places 0 to 2 show portraits
 * and the rest stand empty.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>The seven places of an army, each with its general's portrait or standing empty.</summary>
internal sealed class Ranks(Func<IReadOnlyList<TJiangLing>> generals) : Grid(
    Armies.MostGenerals,
    Enumerable.Range(0, Armies.MostGenerals).Select(place => Dynamic.Of(() => generals().ElementAtOrDefault(place), Place)))
{
    private const float PortraitWidth = 124;
    private const float PlaceHeight = 200;

    private static Widget Place(TJiangLing? general)
    {
        var place = general is null
            ? Panel.Well(new Label("虚位", Theme.Subheading with { Color = Theme.Disabled.Faded(0.6f) }))
            : Panel.Well(new AnimatedPortrait(() => PortraitKey.Of(general), PortraitWidth), new Label(general.name, Theme.Name));
        (place.Justify, place.Across, place.Gap, place.Padding) = (Align.Centre, Align.Centre, 4, 4);
        // The fixed height keeps empty and filled places equal.
        return place.Tall(PlaceHeight);
    }
}
