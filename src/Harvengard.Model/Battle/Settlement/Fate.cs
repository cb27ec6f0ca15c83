namespace Harvengard.Model.Battle;

/// <summary>What can become of a general whom the enemy takes.</summary>
public enum Fate
{
    Beheaded,
    Recruited,
    Released,
}
