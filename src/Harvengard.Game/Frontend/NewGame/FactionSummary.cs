/*
 * Builds the panel of facts about one faction of a scenario, or a hint while none is chosen.
 * Cities and generals come from the scenario's opening lists, filtered by the faction's id, and
 * Ruler.Of picks the ruler from them.
 */
namespace Harvengard.Game.Frontend;

/// <summary>How a faction stands as its scenario opens: its ruler, capital, cities and generals.</summary>
internal static class FactionSummary
{
    private const float FaceSize = 96;

    /// <param name="isTall">There is room for the ruler's full portrait above the facts.</param>
    public static Widget Of(TJuBenMap scenario, TShiLi? faction, bool isTall)
    {
        if (faction is null)
        {
            var hint = new Label("点选势力，查看概况").Colored(Theme.Muted).Centred();
            return new Column(new Picture(MapArt.City(3), isTall ? 2 * FaceSize : FaceSize), hint) { Gap = 0 }.Centred();
        }

        var cities = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben).FindAll(city => city.shili == faction.id);
        // This scenario type looks up no opening generals, so Ruler.Of gets an empty list.
        var generals = scenario.type == GameConfig.MapTypeHuanXiang
            ? []
            : GameConfig.GetFirstJiangLingListByJuBenId(scenario.map, scenario.juben).FindAll(general => general.shiliid == faction.id);
        var ruler = Ruler.Of(faction, generals);
        // A null ruler or capital leaves its line out, and a null ruler also turns the number of
        // generals into "随机".
        var facts = new Column(
            ruler is null ? null : new Stat("主将", ruler.name),
            cities.Find(city => city.isducheng == 1) is { } capital ? new Stat("都城", capital.name) : null,
            new Stat("城池", $"{cities.Count}座"),
            new Stat("将领", ruler is null ? "随机" : $"{generals.Count}名"))
        {
            Gap = 2,
        };
        // With no ruler to portray, a banner in the faction's colour carries its name cut to one
        // character.
        var picture = new Picture(ruler is null
            ? MapArt.Banner(faction.color.ToSKColor(), CommMethod.SubStringByLength(faction.name, 1))
            : isTall ? Portraits.Card(PortraitKey.Of(ruler)) : Portraits.Face(PortraitKey.Of(ruler)));
        // The tall form gives the picture whatever height the facts leave; the other sets a 96 by
        // 96 face beside them.
        return isTall ? new Column(picture.Grows(), facts) : new Row(picture.Sized(FaceSize, FaceSize), facts.Grows());
    }
}
