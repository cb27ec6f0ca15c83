namespace Harvengard.Game.Art;

/// <summary>The recipe of one person's portrait, from which the figure in the field is dressed too.</summary>
internal sealed record Likeness(Head Head, Garment Garment, SKColor Main, SKColor Trim, Weapon Weapon, Bearing Bearing)
{
    /// <summary>The metal of the armour, which matches a golden or silver helmet.</summary>
    public SKColor Metal => Head.Hat == Pigment.Gold || Head.Hat == Pigment.Steel || Head.Hat == Pigment.Bronze ? Head.Hat : Pigment.Iron;
}
