/*
 * Maps game cues to clips, so that callers name an event and get back what to play and how loud.
 * All is the table to edit, and Of looks a cue up in a dictionary built once from it.
 */
namespace Harvengard.Game.Sound;

/// <summary>The clip and the volume of every cue.</summary>
public static class CueSounds
{
    /// <summary>
    /// Give each cue one row. Several cues may share a clip and differ in volume, as Bow does at
    /// 0.2 for BowShot and 0.7 for DefenderBowShot. Volumes may exceed 1.
    /// </summary>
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
        new(Cue.DefenceTrap, Sounds.Shield, 1.3f),
        new(Cue.DefenceMeteors, Sounds.Meteor, 1.3f),
        new(Cue.DefenceThunder, Sounds.Thunder, 1),
    ];

    /// <summary>
    /// Must stay below All, since static initialisers run in textual order and All would still be
    /// null. A cue listed twice makes ToDictionary throw, which fails the type's initialisation.
    /// </summary>
    private static readonly Dictionary<Cue, CueSound> ByCue = All.ToDictionary(sound => sound.Cue);

    /// <summary>
    /// Throws KeyNotFoundException for a cue without a row, so a new Cue needs one before it is
    /// used.
    /// </summary>
    public static CueSound Of(Cue cue) => ByCue[cue];
}
