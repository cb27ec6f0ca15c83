namespace Harvengard.Model.Core;

/// <summary>What a world and its rules work on: the campaign's header and records, and the dice that its rules throw.</summary>
public sealed class Campaign(TCunDang cundang, CunDangData cunDangData, Random random)
{
    public TCunDang cundang { get; } = cundang;

    public CunDangData cunDangData { get; } = cunDangData;

    /// <summary>The source of every draw that a rule makes.</summary>
    public Random random { get; } = random;
}
