namespace Harvengard.Model.Core;

/// <summary>The monthly report.</summary>
public sealed class TYueDu
{
    /// <summary>The game date on which the chancellor's policy last ran.</summary>
    public string zhixingshijian = "";

    /// <summary>The game date of the last monthly processing.</summary>
    public string shiyishijian = "";

    /// <summary>The month's money.</summary>
    public int yueqian;

    /// <summary>The month's grain.</summary>
    public int yueliang;

    /// <summary>The month's gems.</summary>
    public int yuebao;

    /// <summary>The names of the month's escaped captives.</summary>
    public string yueyu = "";
}
