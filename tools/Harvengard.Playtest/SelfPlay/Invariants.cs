/*
 * Looks for faults in a campaign and throws an InvalidOperationException if there are any. Check
 * first asks CampaignCheck whether the save would be refused, and stops there if so. Otherwise it
 * gathers messages about generals, armies, appointments, amounts and saving into one list, so that
 * a single exception names them all. The helpers return lazy sequences of messages and leave the
 * throwing to Check.
 */
namespace Harvengard.Playtest.SelfPlay;

/// <summary>What must be true of a campaign at any moment outside a battle's settlement.</summary>
public static class Invariants
{
    /// <summary>Throws if anything is amiss, naming all that is.</summary>
    public static void Check(TCunDang header, CunDangData data)
    {
        if (CampaignCheck.FindFault(data, header) is { } subject)
            throw new InvalidOperationException($"The campaign would be refused on loading, because of {subject}.");
        // Spreading the sequences into a list is what runs them, one after another.
        List<string> faults =
            [.. OfGenerals(header, data), .. OfArmies(header, data), .. OfAppointments(data), .. OfResources(data), .. OfSaving(data)];
        if (faults.Count > 0)
            throw new InvalidOperationException($"In {data.cundangbase.youxishijian}: {string.Join('\n', faults)}");
    }

    private static IEnumerable<string> OfGenerals(TCunDang header, CunDangData data)
    {
        // A story can end the campaign by taking the player's cities from under his generals.
        bool isLost = !data.cityList.Exists(city => city.shili == header.shiliid);
        // Maps each general's id to the armies that list it. A lookup gives an empty sequence for
        // an unknown id and keeps every army for a repeated one, and the count below relies on
        // both.
        var marching = data.buDuiList.SelectMany(army => army.jianglingIds, (army, id) => (army, id)).ToLookup(x => x.id, x => x.army);
        foreach (var twins in data.jiangLingList.GroupBy(general => general.id).Where(same => same.Count() > 1))
            yield return $"The id {twins.Key} belongs to {string.Join(" and ", twins.Select(general => general.name))}.";
        foreach (var general in data.jiangLingList)
        {
            var city = data.cityList.Find(city => city.id == general.cityid);
            var armies = marching[general.id].ToList();
            int prisons = general.status == GeneralStatus.Captive ? 1 : 0;
            // A general must be in exactly one place: a city, an army or captivity. One in a city
            // and also in an army sums to 2, one found nowhere to 0, and both are reported. The
            // faction is compared only when the sum is 1, and a captive then has no host to
            // compare.
            if ((city is null ? 0 : 1) + armies.Count + prisons != 1)
                yield return $"{general.name} is in {city?.name ?? "no city"}, {armies.Count} armies and {prisons} prisons.";
            else if (!isLost && (city?.shili ?? armies.FirstOrDefault()?.shiliId) is { } host && host != general.shiliid)
                yield return $"{general.name} of faction {general.shiliid} is in {city?.name ?? "an army"} of faction {host}.";
            if (general.bingli < 0 || general.jingyan < 0 || general.zhongcheng < 0)
                yield return $"{general.name} has {general.bingli} troops, {general.jingyan} experience, {general.zhongcheng} loyalty.";
        }
    }

    private static IEnumerable<string> OfArmies(TCunDang header, CunDangData data)
    {
        var roads = Roads.Of(header.mapName);
        foreach (var army in data.buDuiList)
        {
            string name = $"The army from {army.fromCityId} to {army.toCityId} at {army.Position}";
            if (army.jianglingIds.Count == 0)
                yield return $"{name} is empty.";
            if (army.jianglingIds.Exists(id => new Roster(data).Find(id) is null))
                yield return $"{name} lists a missing general.";
            if (!IsOnItsRoute(army))
                yield return $"{name} is off its road, and cannot move.";
        }

        // The index points at the city the army is heading for, and must be at least 1 until
        // arrival because the city before it is read too. On a route of four cities, index 2
        // requires a position on the road between the second and third, and index 4 means arrival,
        // so the army must stand at the last city.
        bool IsOnItsRoute(TBuDui army)
        {
            var (route, next) = (army.tuJingCityIds, army.currentCityIndex);
            if (next == route.Count)
                return army.Position == data.cityList.First(city => city.id == route[^1]).Position;
            return roads.Between(route[next - 1], route[next]) is { } road && Roads.NextPointIndex(road, army.Position) is not null;
        }
    }

    private static IEnumerable<string> OfAppointments(CunDangData data)
    {
        foreach (var weapon in data.wuqiList.Where(weapon => IsMissing(weapon.jlid)))
            yield return $"{weapon.name} is carried by the missing general {weapon.jlid}.";
        foreach (var office in data.zhiwuList.Where(office => IsMissing(office.jlid)))
            yield return $"The office {office.zhiwu} is held by the missing general {office.jlid}.";

        // Id 0 means that nobody holds the weapon or office, so it is not counted as missing.
        bool IsMissing(int id) => id != 0 && new Roster(data).Find(id) is null;
    }

    private static IEnumerable<string> OfResources(CunDangData data)
    {
        // Where several amounts share a name, only the least is kept, since one negative is enough
        // to report. A city with 500, 30, -2 and 80 is reported once, at -2.
        var state = data.cundangbase;
        IEnumerable<(string Name, float Amount)> amounts =
        [
            ("money", state.qian), ("grain", state.liang), ("gems", state.baoshi),
            .. data.cityList.Select(city => (city.name, new[] { city.bingli, city.shangye, city.nongye, city.chengfang }.Min())),
            .. data.daojuList.Select(item => (item.name, item.count)),
            .. data.maoyiBaseList.Concat(data.maoyiSelfList).Select(good => (good.name, MathF.Min(good.jiage, good.count))),
        ];
        // Finiteness needs its own test, because NaN and positive infinity are not below zero and
        // would otherwise pass.
        return amounts.Where(each => !float.IsFinite(each.Amount) || each.Amount < 0)
            .Select(each => $"{each.Name} stands at {each.Amount}.");
    }

    private static IEnumerable<string> OfSaving(CunDangData data)
    {
        // The two texts are compared, not the objects, so a value that reading drops or alters
        // shows up in the second writing.
        string saved = SaveJson.Write(data);
        if (SaveJson.Write(SaveJson.Read<CunDangData>(saved)) != saved)
            yield return "Saving and reading back changes the campaign.";
    }
}
