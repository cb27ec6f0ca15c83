namespace Harvengard.Model.Map;

// What the map has to tell. All that waits for the player has paused the map before it is raised.
public sealed partial class StrategicMap
{
    /// <summary>The campaign is on the map for the first time, and its scenario has opening words.</summary>
    public event Action? Opened;

    public event Action<MapMessage>? Noticed;

    public event Action<MapMessage>? PlotTold;

    public event Action<PlotChoice>? PlotChoiceOffered;

    public event Action<BattleAnnouncement>? BattleAnnounced;

    public event Action? MonthEnded;

    public event Action? Won;

    public event Action? Lost;

    /// <summary>A line of news. Given a colour key, it also enters the chronicle.</summary>
    public void AddNotice(string tip, Rgba color, string? yanse = null)
    {
        if (yanse is not null)
            new Chronicle(cunDangData).Add(tip, yanse);
        Noticed?.Invoke(new MapMessage(tip, color));
    }

    /// <summary>A message of the campaign's story.</summary>
    public void AddJuQingTip(string content, Rgba color)
    {
        ZanTing();
        PlotTold?.Invoke(new MapMessage(content, color));
    }

    /// <summary>A choice of the campaign's story.</summary>
    public void AddJuQingXuanZe(PlotChoice choice)
    {
        ZanTing();
        PlotChoiceOffered?.Invoke(choice);
    }

    /// <summary>A battle that the player must fight. The view will open on it when he comes back.</summary>
    internal void AddReadyToBattle(BattleAnnouncement battle)
    {
        ZanTing();
        (cunDangData.cundangbase.camX, cunDangData.cundangbase.camY) = (battle.Place.X, battle.Place.Y);
        BattleAnnounced?.Invoke(battle);
    }
}
