namespace Harvengard.Model.Core;

/// <summary>A page of the help viewer.</summary>
public sealed class HelpModel
{
    public string key = null!;

    /// <summary>The text of the page.</summary>
    public string neirong = null!;
}
