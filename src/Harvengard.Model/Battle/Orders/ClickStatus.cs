namespace Harvengard.Model.Battle;

/// <summary>What the player's next click on the field means.</summary>
public enum ClickStatus
{
    /// <summary>It opens or closes the order menu.</summary>
    Menu,
    AdvanceGeneral,
    AdvanceArmy,
    MoveGeneral,
    MoveArmy,
    Teleport,
}
