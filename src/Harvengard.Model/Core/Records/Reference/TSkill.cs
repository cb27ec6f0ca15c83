namespace Harvengard.Model.Core;

/// <summary>A general's skill.</summary>
public sealed class TSkill
{
    public int id;
    public string skillcode = null!;

    /// <summary>The colour of its tier.</summary>
    public Rgba color;

    public string name = null!;
    public string des = null!;

    /// <summary>Cooldown in seconds.</summary>
    public float cd;

    /// <summary>Base damage.</summary>
    public int hurt;
}
