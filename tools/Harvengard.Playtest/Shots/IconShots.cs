/*
 * Builds a contact sheet for each entry of Families and a last one that runs all the families
 * together without captions. Families pairs each icon with the name its catalogue gives it, or
 * with its number for the troops. The key of an entry goes into the name of its shot, so a new
 * entry is enough to put a family both on a sheet of its own and on the small one.
 */
using Harvengard.Model.Battle;
using Harvengard.Game.Art;
using Harvengard.Model.Observation;

namespace Harvengard.Playtest.Shots;

/// <summary>Contact sheets of the icons, one for each family, and all of them at their smallest.</summary>
public static class IconShots
{
    /// <summary>Every icon that a catalogue names, by family.</summary>
    public static Dictionary<string, IEnumerable<(string Caption, Sprite Sprite)>> Families => new()
    {
        ["goods"] =
        [
            ("钱币", Icons.Money), ("粮草", Icons.Grain), ("宝石", Icons.Gems),
            .. GameConfig.GetShangPinList().Select(good => (good.name, Icons.Good(good.img))),
        ],
        ["weapons"] = GameConfig.GetDefaultWuQiList().Select(weapon => (weapon.name, Icons.Weapon(weapon.tupian))),
        ["items"] = GameConfig.GetDefauleDaoJuList().Select(item => (item.name, Icons.Item(item))),
        ["technologies"] = GameConfig.GetKeJiList().Select(technology => (technology.name, Icons.Technology(technology.id))),
        ["skills"] = SkillDefinitions.All.Select(skill => (skill.Name, Icons.Skill(skill.Id))),
        ["achievements"] = GameConfig.GetChengJiuList().Select(achievement => (achievement.name, Icons.Achievement(achievement.id))),
        ["troops"] = Enumerable.Range(1, TroopType.Count).Select(type => ($"{type}", Icons.Troop(type))),
        ["cards"] = GuanCeConfig.GuanChaDaoJuList.Select(card => (card.name, Icons.Card(card.tupian))),
        ["defence"] = Model.CityDefence.DefenceSkillDefinition.All.Select(skill => (skill.Name, Icons.Skill(skill.Skill))),
    };

    /// <summary>
    /// The entry "goods" becomes the shot icons-goods in cells of 128 by 128, and its icons come
    /// again in icons-small at 32 by 32. The small sheet's function reads Families anew, and that
    /// builds the dictionary a second time.
    /// </summary>
    internal static IEnumerable<Shot> All =>
    [
        .. Families.Select(family => ContactSheet.Of($"icons-{family.Key}", new(128, 128), 10, ContactSheet.Lacquer, () => family.Value)),
        ContactSheet.Of("icons-small", new(32, 32), 28, ContactSheet.Lacquer, () =>
            Families.Values.SelectMany(family => family).Select(icon => ("", icon.Sprite))),
    ];
}
