namespace Harvengard.Playtest.SelfPlay;

/// <summary>A decision to send generals out of a city.</summary>
public sealed record March(TCity From, List<TJiangLing> Generals, TCity Goal);
