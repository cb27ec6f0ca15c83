/*
 * Maps a skill id to the animation, missile, sound, icon and gallery settings that present it, as
 * a table built once when the class is first used and only read after that. Callers pass an id to
 * Of, which turns it into a position in All and throws if it falls outside the table. Spectacle
 * does this when a skill fires, to play its Invocation and its AtLaunch spots, and again when an
 * effect starts, where Shows decides whether the animation plays once, loops or spreads over the
 * field. Its Prefetch reads the same rows to bake those animations before they are needed.
 */
using Harvengard.Game.Art;
using Harvengard.Model.Battle;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;
using static Harvengard.Game.Battle.SkillShowing;
using Sounds = Harvengard.Game.Sound.Sounds;

namespace Harvengard.Game.Battle;

/// <summary>The look of every general's skill, one row each, in the order of their ids: in battle and as a roundel.</summary>
public static class SkillLooks
{
    /// <summary>
    /// A row's place is its key: Of(3) returns the row at index 2, here Haste, without comparing
    /// the row's own Id, so a row inserted or moved midway shifts the look of the skills after it.
    /// Once, Lasting and OverTheField rows need an Effect, as does any row with AtLaunch, because
    /// Spectacle plays it without a null check; Flying rows may pass null. Sound and Roundel have
    /// no usable default, so every row sets both. Flip counts only for a Once effect played on a
    /// spot, not on a figure. Without an EnemyEffect or EnemyMissile, the right side uses the left
    /// side's.
    /// </summary>
    public static IReadOnlyList<SkillLook> All { get; } =
    [
        new(SkillId.Temper, Once, Effects.Temper) { Invocation = Effects.CallToArms, Sound = new(Sounds.Temper, 1.3f), Roundel = new(Azurite, TowerShield(Pewter, Gold, Scales(Iron)).Scaled(0.8f) + FineSword.At(0, 0, 0.85f, 45) + Sparkle.At(15, -15)) },
        new(SkillId.IceArrows, Flying, null, Missiles.IceArrow) { GalleryCell = 6, Peak = 0.9f, Sound = new(Sounds.Bow, 1), Roundel = new(Azurite, Arrow(Frost, Frost).Scaled(0.8f).Repeated(3, 14).Tilted() + Sparkle.At(-14, -17, 0.7f)) },
        new(SkillId.Haste, Lasting, Effects.Haste) { Invocation = Effects.CallOfWind, Sound = new(Sounds.Temper, 1.5f), Roundel = new(Malachite, Whirlwind(White)) },
        new(SkillId.GoldenShield, Lasting, Effects.GoldenShield) { EnemyEffect = Effects.EnemyGoldenShield, Sound = new(Sounds.Shield, 1.2f), Roundel = new(Ochre, Burst(Flame) + Cuirass(Gold, PaleGold, Vermilion, Scales(Bronze)).Scaled(0.66f)) },
        new(SkillId.FlameRing, Once, Effects.FlameRing) { Flip = SkillFlip.OnEnemySide, Sound = new(Sounds.FlameRing, 1.5f), Roundel = new(Crimson, Fire.Scaled(1.05f) + FineSword.At(0, 0, 0.78f, 40)) },
        new(SkillId.HalberdStrike, Once, Effects.HalberdStrike) { Flip = SkillFlip.ByFacing, Peak = 0.39f, Sound = new(Sounds.HeavyStroke, 1.5f), Roundel = new(Crimson, Slash(Flame) + Halberd.At(-4, 3, 0.8f, 38)) },
        new(SkillId.Roar, Once, Effects.Roar) { Sound = new(Sounds.Roar, 1.35f), Roundel = new(Orange, Burst(Vermilion).Scaled(1.05f) + Character("喝", 27, Ink)) },
        new(SkillId.SwordDance, Lasting, Effects.SwordDance) { Sound = new(Sounds.SwordDance, 1.5f), Roundel = new(Teal, Aura(Frost) + Sword(Frost, Gold, Crimson).At(0, -13, 0.62f, 90).Ringed(3)) },
        new(SkillId.Teleport, Elsewhere, Effects.Teleport) { Peak = 0.3f, Sound = new(Sounds.Teleport, 1.35f), Roundel = new(Indigo, FiveElements) },
        new(SkillId.MoonArrow, Flying, null, Missiles.MoonArrow) { GalleryCell = 6, Peak = 0.3f, Sound = new(Sounds.HeavyStroke, 1.2f), Roundel = new(Indigo, Moon + Arrow(Steel, White).At(3, 0, 0.8f, 125)) },
        new(SkillId.IceSpikes, Once, Effects.IceSpikes) { Flip = SkillFlip.OnEnemySide, Peak = 0.7f, Sound = new(Sounds.IceSpikes, 1.2f), Roundel = new(Azurite, IceSpike.At(14, 10, 0.72f, 26).Paired() + IceSpike.At(0, 1, 1.05f)) },
        new(SkillId.SpearLight, Flying, null, Missiles.SpearLight) { GalleryCell = 6, EnemyMissile = Missiles.EnemySpearLight, Sound = new(Sounds.SpearLight, 1.2f), Roundel = new(Teal, Aura(Frost).At(9, -9, 0.7f) + Spear(Frost).At(-5, 5, 1.05f, 45) + Sparkle.At(17, -17, 1.1f)) },
        new(SkillId.Revive, Elsewhere, Effects.Revival) { GalleryWounds = 2, Invocation = Effects.CallOfSouls, Sound = new(Sounds.Revival, 1.3f), Roundel = new(Purple, Blaze(Teal.Lighter(0.2f), Frost).At(0, -7, 0.78f) + Lotus.At(0, 12, 0.8f)) },
        new(SkillId.Prison, Lasting, Effects.Prison) { Sound = new(Sounds.Shield, 1.2f), Roundel = new(Leather, Enclosure) },
        new(SkillId.Persuade, Once, Effects.Persuasion) { Peak = 0.7f, Sound = new(Sounds.Healing, 2), Roundel = new(Purple, Heart(Lilac) + Spiral(Purple.Darker(0.3f)).At(0, 1)) },
        new(SkillId.Rally, Once, Effects.Heal) { GalleryWounds = 0.5f, Invocation = Effects.CallToRally, Sound = new(Sounds.Healing, 2), Roundel = new(Malachite, Token(Malachite).At(-4, 0, 0.88f, -10) + Cross(White).At(14, 10, 0.85f)) },
        new(SkillId.Ward, Lasting, Effects.Ward) { Invocation = Effects.CallOfWards, Sound = new(Sounds.Ward, 3), Roundel = new(Teal, Hoop(24, 2.4f, PaleGold) + Talisman("不侵").Scaled(0.85f)) },
        new(SkillId.TaiJi, Once, Effects.TaiJiBurst) { Flip = SkillFlip.OnEnemySide, Peak = 0.7f, Sound = new(Sounds.TaiJi, 1.3f), Roundel = new(Teal, Whirlwind(Frost).Scaled(1.2f) + TaiJi.Scaled(0.92f)) },
        new(SkillId.Charm, OverTheField, Effects.PeonyBloom) { Peak = 0.9f, Sound = new(Sounds.Charm, 2.2f), Roundel = new(Maroon, Peony(Pink)) },
        new(SkillId.GreatRally, Once, Effects.GreatHeal) { GalleryWounds = 0.5f, Sound = new(Sounds.Healing, 2), Roundel = new(Orange, Burst(Flame).Scaled(1.1f) + Token(Vermilion).Scaled(0.88f) + Cross(Jade).At(18, 9, 0.7f).Paired()) },
        new(SkillId.ArrowStorm, Flying, null, Missiles.StormArrow) { Peak = 0.9f, Sound = new(Sounds.Bow, 2), Roundel = new(Crimson, Disc(17, Flame).At(-4, -8) + PlainArrow.Scaled(0.72f).Repeated(4, 13).Tilted(150)) },
        new(SkillId.Flood, Once, Effects.Flood) { Flip = SkillFlip.OnEnemySide, Peak = 0.7f, Sound = new(Sounds.Flood, 3), Roundel = new(Indigo, Wave.Scaled(1.05f)) },
        new(SkillId.Meteors, Flying, Effects.MeteorBlast, Missiles.Meteor) { EnemyMissile = Missiles.EnemyMeteor, Peak = 1.05f, Sound = new(Sounds.Meteor, 1), Roundel = new(Maroon, Meteor + Meteor.At(-14, -15, 0.3f) + Meteor.At(15, 15, 0.3f)) },
        new(SkillId.Thunder, Once, Effects.Thunder) { EnemyEffect = Effects.EnemyThunder, Flip = SkillFlip.AtRandom, Peak = 1.05f, Sound = new(Sounds.Thunder, 1), Roundel = new(Purple, Lightning(PaleGold).At(0, 4, 0.9f) + Cloud(Lilac).At(0, -17, 0.8f)) },
        new(SkillId.SwordRain, Once, Effects.SwordRain) { Flip = SkillFlip.OnEnemySide, Peak = 0.39f, Sound = new(Sounds.SwordRain, 1.5f), Roundel = new(Ochre, FineSword.At(15, 0, 0.55f, 190).Paired() + Sword(PaleGold, Gold, Crimson).At(0, 0, 0.76f, 180)) },
        new(SkillId.Ambush, Elsewhere, Effects.Ambush) { AtLaunch = SkillManager.AmbushCorners, Sound = new(Sounds.Ambush, 1.3f), Roundel = new(Moss, Bow.At(0, -3, 0.85f, 35) + Reeds.At(0, 4)) },
        new(SkillId.Seal, Lasting, Effects.Seal) { Invocation = Effects.CallOfGates, Sound = new(Sounds.Seal, 1.3f), Roundel = new(Purple, Trigrams(PaleGold).Scaled(1.08f) + Disc(13, Gold) + Character("遁", 18, Ink)) },
    ];

    /// <exception cref="ArgumentOutOfRangeException">No skill has that id.</exception>
    public static SkillLook Of(int id) =>
        id >= 1 && id <= All.Count ? All[id - 1] : throw new ArgumentOutOfRangeException(nameof(id), id, "No skill has that id.");
}
