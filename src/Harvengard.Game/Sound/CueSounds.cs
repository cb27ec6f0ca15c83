namespace Harvengard.Game.Sound;

/// <summary>The clip and the volume of every cue.</summary>
public static class CueSounds
{
    public static IReadOnlyList<CueSound> All { get; } =
    [
        new(Cue.Click, "button", 1),
        new(Cue.Alert, "alert", 1),
        new(Cue.BattleWon, "battlewin", 1),
        new(Cue.BattleLost, "battlelost", 1),
        new(Cue.CampaignWon, "gamewin", 1),
        new(Cue.CampaignLost, "gamelost", 1),
        new(Cue.Surrender, "touxiang", 1),
        new(Cue.Imprisonment, "guanya", 1),
        new(Cue.Beheading, "zhanshou", 1),
        new(Cue.Blow, "attack", 0.2f),
        new(Cue.BowShot, "bow", 0.2f),
        new(Cue.HammerThrow, "rengzhadan", 0.2f),
        new(Cue.FireBombThrow, "rengzhadan", 0.35f),
        new(Cue.CatapultShot, "rengzhadan", 0.5f),
        new(Cue.FireBombBurst, "baozha", 0.5f),
        new(Cue.StoneBurst, "baozha", 0.65f),
        new(Cue.DefenderBowShot, "bow", 0.7f),
        new(Cue.DefenderFireBombThrow, "rengzhadan", 0.8f),
        new(Cue.DefenderCatapultShot, "rengzhadan", 1),
        new(Cue.WallRepaired, "skill015", 2),
        new(Cue.Defection, "touxiang", 1.1f),
        new(Cue.SealWound, "zhanshou", 1.2f),
        new(Cue.MeteorImpact, "baozha", 1),
        new(Cue.MissileLaunch, "kuaidi", 0.7f),
        new(Cue.MissileBlast, "baozha", 1),
        new(Cue.Temper, "skill001", 1.3f),
        new(Cue.IceArrows, "bow", 1),
        new(Cue.Haste, "skill001", 1.5f),
        new(Cue.GoldenShield, "skill004", 1.2f),
        new(Cue.FlameRing, "skill005", 1.5f),
        new(Cue.HalberdStrike, "skill006", 1.5f),
        new(Cue.Roar, "skill007", 1.35f),
        new(Cue.SwordDance, "skill008", 1.5f),
        new(Cue.Teleport, "skill009", 1.35f),
        new(Cue.MoonArrow, "skill006", 1.2f),
        new(Cue.IceSpikes, "skill011", 1.2f),
        new(Cue.SpearLight, "skill012", 1.2f),
        new(Cue.Revive, "skill013", 1.3f),
        new(Cue.Prison, "skill004", 1.2f),
        new(Cue.Persuade, "skill015", 2),
        new(Cue.Rally, "skill015", 2),
        new(Cue.Ward, "skill017", 3),
        new(Cue.TaiJi, "skill018", 1.3f),
        new(Cue.Charm, "skill019", 2.2f),
        new(Cue.GreatRally, "skill015", 2),
        new(Cue.ArrowStorm, "bow", 2),
        new(Cue.Flood, "skill022", 3),
        new(Cue.Meteors, "skill023", 1),
        new(Cue.Thunder, "skill024", 1),
        new(Cue.SwordRain, "skill025", 1.5f),
        new(Cue.Ambush, "skill026", 1.3f),
        new(Cue.Seal, "skill027", 1.3f),
        new(Cue.DefenceTrap, "skill004", 1.3f),
        new(Cue.DefenceMeteors, "skill023", 1.3f),
        new(Cue.DefenceThunder, "skill024", 1),
    ];

    private static readonly Dictionary<Cue, CueSound> ByCue = All.ToDictionary(sound => sound.Cue);

    public static CueSound Of(Cue cue) => ByCue[cue];
}
