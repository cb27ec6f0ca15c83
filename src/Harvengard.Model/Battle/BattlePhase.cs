namespace Harvengard.Model.Battle;

/// <summary>How far a battle has got, as the player sees it.</summary>
public enum BattlePhase
{
    /// <summary>Drawn up, and waiting behind the comparison of the two sides.</summary>
    Briefing,
    Fighting,
    Won,
    Lost,
}
