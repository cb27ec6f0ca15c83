/*
 * Sorts the cities and the marching units once, when the dialog is built, and shows them in two
 * tables side by side. The tables get the same two lists each time they ask, so the order and the
 * set of rows stay fixed while the dialog is open, though the cells read troops and owners from
 * the live objects.
 */
using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Lists all observed cities and all marching units, most troops first.</summary>
public sealed class GuanChaCityBuDuiPanelManager : PausingDialog
{
    /// <summary>Both tables fit the longer of them; past the ceiling they scroll.</summary>
    private static readonly (int Least, int Most) FittedRows = (4, 18);

    public GuanChaCityBuDuiPanelManager(ObservedWorld world) : base("城池与部队", 1120)
    {
        // ToList makes a separate list, so allcitylist keeps its own order, on which the chart's
        // city indices rest. Cities with equal troops stay in that order.
        var cities = world.allcitylist.OrderByDescending(city => city.bingli).ToList();
        var units = world.buduiObjects.Select(unit => unit.buduimodel).OrderByDescending(unit => unit.bingli).ToList();
        SKColor CityColor(TCity city) => world.Faction(city.shili).color.ToSKColor();
        SKColor UnitColor(GCBuDuiModel unit) => world.Faction(unit.shiliid).color.ToSKColor();

        var cityTable = new Table<TCity>(() => cities,
        [
            new("序号", 2, city => $"{cities.IndexOf(city) + 1}", CityColor),
            new("城池", 3, city => city.name, CityColor),
            new("兵力", 3, city => $"{city.bingli}", CityColor),
        ], fittedRows: FittedRows);
        var unitTable = new Table<GCBuDuiModel>(() => units,
        [
            new("序号", 2, unit => $"{units.IndexOf(unit) + 1}", UnitColor),
            new("部队势力", 3, unit => world.Faction(unit.shiliid).name, UnitColor),
            new("兵力", 3, unit => $"{unit.bingli}", UnitColor),
            new("目标", 3, unit => world.GetCityByCityId(unit.tocityid).name, UnitColor),
        ], fittedRows: FittedRows)
        {
            EmptyText = "眼下没有行军的部队",
        };
        Body = new Row(cityTable.Grows(3).Stretched(), unitTable.Grows(4).Stretched()) { Gap = Theme.PanelPadding };
    }
}
