namespace Harvengard.Model.Core;

/// <summary>A sound that the game asks for. Which clip it is, and how loud, is for whoever plays it.</summary>
public enum Cue
{
    // Panels and scenes.
    Click,
    Alert,
    BattleWon,
    BattleLost,
    CampaignWon,
    CampaignLost,
    Surrender,
    Imprisonment,
    Beheading,

    // Weapons, in battle and against the wall.
    Blow,
    BowShot,
    HammerThrow,
    FireBombThrow,
    CatapultShot,
    FireBombBurst,
    StoneBurst,

    // The defenders on the wall.
    DefenderBowShot,
    DefenderFireBombThrow,
    DefenderCatapultShot,
    WallRepaired,

    // What skills and items set off after their launch.
    Defection,
    SealWound,
    MeteorImpact,
    MissileLaunch,
    MissileBlast,


    // The three skills of the city defence.
    DefenceTrap,
    DefenceMeteors,
    DefenceThunder,
}
