namespace Harvengard.Model.Core;

/// <summary>A court office and its holder.</summary>
public sealed class TZhiWu
{
    /// <summary>The office key, such as <see cref="GameConfig.ZWChengXiang"/>.</summary>
    public string zhiwu = null!;

    /// <summary>The holder; 0 when vacant.</summary>
    public int jlid;
}
