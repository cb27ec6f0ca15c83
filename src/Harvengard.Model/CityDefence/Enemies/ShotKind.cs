namespace Harvengard.Model.CityDefence;

/// <summary>What an enemy is hit by.</summary>
public enum ShotKind
{
    Arrow = 1,
    FireBomb = 2,
    Stone = 3,
    Meteor = 102,
    Thunder = 103,
}
