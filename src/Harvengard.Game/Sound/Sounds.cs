using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>Every clip of the game. A clip's name is what the mixer reports it by.</summary>
public static class Sounds
{
    /// <summary>Scene changes wait for the click, so it is short.</summary>
    public const float ClickSeconds = 0.08f;

    public static Clip Click { get; } = new("button", Cues.Click);

    public static Clip Alert { get; } = new("alert", Cues.Alert);

    public static Clip Music { get; } = new("neizhengbg", CourtMusic.Render);

    public static Clip BattleWon { get; } = new("battlewin", Cues.BattleWon);

    public static Clip BattleLost { get; } = new("battlelost", Cues.BattleLost);

    public static Clip CampaignWon { get; } = new("gamewin", Cues.CampaignWon);

    public static Clip CampaignLost { get; } = new("gamelost", Cues.CampaignLost);

    public static Clip Surrender { get; } = new("touxiang", Cues.Surrender);

    public static Clip Imprisonment { get; } = new("guanya", Cues.Imprisonment);

    public static Clip Beheading { get; } = new("zhanshou", Cues.Beheading);

    public static Clip Blow { get; } = new("attack", WeaponSounds.Blow);

    public static Clip Bow { get; } = new("bow", WeaponSounds.Bow);

    public static Clip Throw { get; } = new("rengzhadan", WeaponSounds.Throw);

    public static Clip Explosion { get; } = new("baozha", WeaponSounds.Explosion);

    public static Clip Temper { get; } = new("skill001", SkillSounds.Temper);

    public static Clip Shield { get; } = new("skill004", SkillSounds.Shield);

    public static Clip FlameRing { get; } = new("skill005", SkillSounds.FlameRing);

    public static Clip HeavyStroke { get; } = new("skill006", SkillSounds.HeavyStroke);

    public static Clip Roar { get; } = new("skill007", SkillSounds.Roar);

    public static Clip SwordDance { get; } = new("skill008", SkillSounds.SwordDance);

    public static Clip Teleport { get; } = new("skill009", SkillSounds.Teleport);

    public static Clip IceSpikes { get; } = new("skill011", SkillSounds.IceSpikes);

    public static Clip SpearLight { get; } = new("skill012", SkillSounds.SpearLight);

    public static Clip Revival { get; } = new("skill013", SkillSounds.Revival);

    public static Clip Healing { get; } = new("skill015", SkillSounds.Healing);

    public static Clip Ward { get; } = new("skill017", SkillSounds.Ward);

    public static Clip TaiJi { get; } = new("skill018", SkillSounds.TaiJi);

    public static Clip Charm { get; } = new("skill019", SkillSounds.Charm);

    public static Clip Flood { get; } = new("skill022", SkillSounds.Flood);

    public static Clip Meteor { get; } = new("skill023", SkillSounds.Meteor);

    public static Clip Thunder { get; } = new("skill024", SkillSounds.Thunder);

    public static Clip SwordRain { get; } = new("skill025", SkillSounds.SwordRain);

    public static Clip Ambush { get; } = new("skill026", SkillSounds.Ambush);

    public static Clip Seal { get; } = new("skill027", SkillSounds.Seal);

    public static Clip Rocket { get; } = new("kuaidi", SkillSounds.Rocket);

    public static IReadOnlyList<Clip> All { get; } =
    [
        Click,
        Alert,
        Music,
        BattleWon,
        BattleLost,
        CampaignWon,
        CampaignLost,
        Surrender,
        Imprisonment,
        Beheading,
        Blow,
        Bow,
        Throw,
        Explosion,
        Temper,
        Shield,
        FlameRing,
        HeavyStroke,
        Roar,
        SwordDance,
        Teleport,
        IceSpikes,
        SpearLight,
        Revival,
        Healing,
        Ward,
        TaiJi,
        Charm,
        Flood,
        Meteor,
        Thunder,
        SwordRain,
        Ambush,
        Seal,
        Rocket,
    ];

    private static bool isPrefetched;

    /// <summary>
    /// Synthesises everything in the background, so that no sound is late the first time it is played; only the first call for a
    /// scene that is not crowded does. It takes seconds of work that would hold up the first pictures, so call it once a scene is
    /// shown. A crowded scene needs both cores for its frames: it has each clip synthesised only as it is first played, a few
    /// milliseconds late, where the music's synthesis cost its first seconds a tenth of their frames on two cores.
    /// </summary>
    public static void Prefetch(bool showsCrowd = false)
    {
        if (isPrefetched || showsCrowd)
            return;
        isPrefetched = true;
        Bakery.RunAside(SynthesiseAll);
    }

    private static void SynthesiseAll()
    {
        using var batch = WaveBuffers.KeepForBatch();
        foreach (var clip in All)
            _ = clip.Samples;
    }
}
