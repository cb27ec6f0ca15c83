namespace Harvengard.Model.Battle;

/// <summary>A great rally: the same heal, under a grander banner.</summary>
public sealed class Skill020Manager(SoldierManager figure, int amount) : Skill016Manager(figure, amount);
