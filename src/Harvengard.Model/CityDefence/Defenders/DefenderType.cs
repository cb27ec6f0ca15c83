namespace Harvengard.Model.CityDefence;

/// <summary>The values of <see cref="CFSolider.leixing"/>.</summary>
public static class DefenderType
{
    public const int Archer = 1;
    public const int FireBomber = 2;
    public const int Catapult = 3;
}
