namespace Harvengard.Model.Battle;

/// <summary>One of the twelve cells of the formation grid. The role belongs to the cell, not to its general.</summary>
public sealed class FormationCell(int number)
{
    /// <summary>1 to 12: three rows, each from the rear to the front.</summary>
    public int Number => number;

    public TJiangLing? General { get; internal set; }

    /// <summary><see cref="GameConfig.BZhuJiang"/>, <see cref="GameConfig.BCanMou"/> or empty.</summary>
    public string Role { get; internal set; } = "";
}
