namespace Harvengard.Model.Battle;

/// <summary>What formation, offices, technology and walls add to a figure's stats.</summary>
public readonly record struct TroopBonus(int Attack, int Defence, int Stamina);
