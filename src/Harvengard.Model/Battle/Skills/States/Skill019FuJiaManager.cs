namespace Harvengard.Model.Battle;

/// <summary>Marks a figure that has just been charmed.</summary>
public sealed class Skill019FuJiaManager(SoldierManager figure) : AttachedEffect(figure, chixu: 1.5f);
