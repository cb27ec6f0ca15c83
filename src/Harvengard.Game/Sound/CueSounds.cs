namespace Harvengard.Game.Sound;

/// <summary>The clip and the volume of every cue.</summary>
public static class CueSounds
{
    public static IReadOnlyList<CueSound> All { get; } =
    [
        new(Cue.Click, Sounds.Click, 1),
        new(Cue.Alert, Sounds.Alert, 1),
        new(Cue.BattleWon, Sounds.BattleWon, 1),
        new(Cue.BattleLost, Sounds.BattleLost, 1),
        new(Cue.CampaignWon, Sounds.CampaignWon, 1),
        new(Cue.CampaignLost, Sounds.CampaignLost, 1),
        new(Cue.Surrender, Sounds.Surrender, 1),
        new(Cue.Imprisonment, Sounds.Imprisonment, 1),
        new(Cue.Beheading, Sounds.Beheading, 1),
        new(Cue.Blow, Sounds.Blow, 0.2f),
        new(Cue.BowShot, Sounds.Bow, 0.2f),
        new(Cue.HammerThrow, Sounds.Throw, 0.2f),
        new(Cue.FireBombThrow, Sounds.Throw, 0.35f),
        new(Cue.CatapultShot, Sounds.Throw, 0.5f),
        new(Cue.FireBombBurst, Sounds.Explosion, 0.5f),
        new(Cue.StoneBurst, Sounds.Explosion, 0.65f),
        new(Cue.DefenderBowShot, Sounds.Bow, 0.7f),
        new(Cue.DefenderFireBombThrow, Sounds.Throw, 0.8f),
        new(Cue.DefenderCatapultShot, Sounds.Throw, 1),
        new(Cue.WallRepaired, Sounds.Healing, 2),
        new(Cue.Defection, Sounds.Surrender, 1.1f),
        new(Cue.SealWound, Sounds.Beheading, 1.2f),
        new(Cue.MeteorImpact, Sounds.Explosion, 1),
        new(Cue.MissileLaunch, Sounds.Rocket, 0.7f),
        new(Cue.MissileBlast, Sounds.Explosion, 1),
        new(Cue.Temper, Sounds.Temper, 1.3f),
        new(Cue.IceArrows, Sounds.Bow, 1),
        new(Cue.Haste, Sounds.Temper, 1.5f),
        new(Cue.GoldenShield, Sounds.Shield, 1.2f),
        new(Cue.FlameRing, Sounds.FlameRing, 1.5f),
        new(Cue.HalberdStrike, Sounds.HeavyStroke, 1.5f),
        new(Cue.Roar, Sounds.Roar, 1.35f),
        new(Cue.SwordDance, Sounds.SwordDance, 1.5f),
        new(Cue.Teleport, Sounds.Teleport, 1.35f),
        new(Cue.MoonArrow, Sounds.HeavyStroke, 1.2f),
        new(Cue.IceSpikes, Sounds.IceSpikes, 1.2f),
        new(Cue.SpearLight, Sounds.SpearLight, 1.2f),
        new(Cue.Revive, Sounds.Revival, 1.3f),
        new(Cue.Prison, Sounds.Shield, 1.2f),
        new(Cue.Persuade, Sounds.Healing, 2),
        new(Cue.Rally, Sounds.Healing, 2),
        new(Cue.Ward, Sounds.Ward, 3),
        new(Cue.TaiJi, Sounds.TaiJi, 1.3f),
        new(Cue.Charm, Sounds.Charm, 2.2f),
        new(Cue.GreatRally, Sounds.Healing, 2),
        new(Cue.ArrowStorm, Sounds.Bow, 2),
        new(Cue.Flood, Sounds.Flood, 3),
        new(Cue.Meteors, Sounds.Meteor, 1),
        new(Cue.Thunder, Sounds.Thunder, 1),
        new(Cue.SwordRain, Sounds.SwordRain, 1.5f),
        new(Cue.Ambush, Sounds.Ambush, 1.3f),
        new(Cue.Seal, Sounds.Seal, 1.3f),
        new(Cue.DefenceTrap, Sounds.Shield, 1.3f),
        new(Cue.DefenceMeteors, Sounds.Meteor, 1.3f),
        new(Cue.DefenceThunder, Sounds.Thunder, 1),
    ];

    private static readonly Dictionary<Cue, CueSound> ByCue = All.ToDictionary(sound => sound.Cue);

    public static CueSound Of(Cue cue) => ByCue[cue];
}
