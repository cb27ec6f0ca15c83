using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>Every clip of the game, by name.</summary>
public static class Sounds
{
    /// <summary>Scene changes wait for the click, so it is short.</summary>
    public const float ClickSeconds = 0.08f;

    public static IReadOnlyList<Clip> All { get; } =
    [
        new("button", Cues.Click),
        new("alert", Cues.Alert),
        new("neizhengbg", CourtMusic.Render),
        new("battlewin", Cues.BattleWon),
        new("battlelost", Cues.BattleLost),
        new("gamewin", Cues.CampaignWon),
        new("gamelost", Cues.CampaignLost),
        new("touxiang", Cues.Surrender),
        new("guanya", Cues.Imprisonment),
        new("zhanshou", Cues.Beheading),
        new("attack", WeaponSounds.Blow),
        new("bow", WeaponSounds.Bow),
        new("rengzhadan", WeaponSounds.Throw),
        new("baozha", WeaponSounds.Explosion),
        new("skill001", SkillSounds.Temper),
        new("skill004", SkillSounds.Shield),
        new("skill005", SkillSounds.FlameRing),
        new("skill006", SkillSounds.HeavyStroke),
        new("skill007", SkillSounds.Roar),
        new("skill008", SkillSounds.SwordDance),
        new("skill009", SkillSounds.Teleport),
        new("skill011", SkillSounds.IceSpikes),
        new("skill012", SkillSounds.SpearLight),
        new("skill013", SkillSounds.Revival),
        new("skill015", SkillSounds.Healing),
        new("skill017", SkillSounds.Ward),
        new("skill018", SkillSounds.TaiJi),
        new("skill019", SkillSounds.Charm),
        new("skill022", SkillSounds.Flood),
        new("skill023", SkillSounds.Meteor),
        new("skill024", SkillSounds.Thunder),
        new("skill025", SkillSounds.SwordRain),
        new("skill026", SkillSounds.Ambush),
        new("skill027", SkillSounds.Seal),
        new("kuaidi", SkillSounds.Rocket),
    ];

    private static readonly Dictionary<string, Clip> ByName = All.ToDictionary(clip => clip.Name);

    /// <exception cref="KeyNotFoundException">There is no such sound.</exception>
    public static Clip Named(string name) => ByName[name];

    /// <summary>Synthesises everything in the background, so that no sound is late the first time it is played.</summary>
    public static void Prefetch() => Bakery.Run(SynthesiseAll, urgent: false);

    private static void SynthesiseAll()
    {
        foreach (var clip in All)
            _ = clip.Samples;
        // The music leaves a hundred megabytes of large buffers behind, which nothing else would ever make the runtime give up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }
}
