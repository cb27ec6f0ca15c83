namespace Harvengard.Game.Art;

/// <summary>What covers a figure's body.</summary>
internal enum Dress
{
    Tunic,
    Vest,
    FullArmour,
    BareChest,
    LongRobe,
    Cangue,
}
