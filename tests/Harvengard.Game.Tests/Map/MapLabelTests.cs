/*
 * Stages a map, sends an army out of the player's capital and reads the names painted over the
 * armies and cities. Names and overlaps are checked through Placards once ShowAround has drawn a
 * picture, so that call has to come after the last change to an army and before the asserts.
 */
using System.Numerics;
using Harvengard.Engine.Texts;
using Harvengard.Game.Map;
using Harvengard.Staging;
using Harvengard.Model.Map;

namespace Harvengard.Game.Tests.Map;

/// <summary>The names over the armies on the grand map: always there, hiding no other, and saying whose army it is.</summary>
public sealed class MapLabelTests
{
    private readonly Driver game;

    public MapLabelTests()
    {
        StagedMap.Start(StagedMap.ThreeKingdoms, StagedMap.CaoCao);
        game = new Driver().OpenMap();
    }

    private static CunDangData Data => GlobalManager.instance.cunDangData;

    private static TCity Capital => new Cities(GlobalManager.instance.Campaign).Capital()!;

    [Theory]
    [InlineData(0, -0.9f, SetCamPanelManager.Usual)]
    [InlineData(0, -1.25f, SetCamPanelManager.Usual)]
    [InlineData(2.2f, -0.5f, SetCamPanelManager.Usual)]
    [InlineData(0, -1.25f, SetCamPanelManager.Farthest)]
    [InlineData(0, -2.2f, SetCamPanelManager.Farthest)]
    public void AnArmyLeavingTheCapitalKeepsItsLeadersNameClearOfTheCitys(float x, float y, int zoom)
    {
        var army = March(generals: 2);
        // Puts the army at a chosen distance from the capital, where the two names would compete
        // for the same space.
        army.PlaceAt(Capital.Position + new Vector2(x, y));
        ShowAround(Capital.Position, zoom);

        Assert.Contains(Mark(army) + game.Map.LeaderOf(army)!.name, Placards.Names);
        Assert.Empty(Placards.Overlaps());
    }

    [Fact]
    public void ArmiesSharingANameAreNamedAfterTheLargest()
    {
        var army = March(generals: 3);
        // Noted before the split, because afterwards LeaderOf(army) gives one of the two generals
        // who stay. Their army is the larger, so its leader names the pair.
        var leader = game.Map.LeaderOf(army)!;
        ArmyOrders.ChaiFen(game.Map, army, [leader]);
        ShowAround(army.Position, SetCamPanelManager.Usual);

        Assert.Contains($"{Mark(army)}{game.Map.LeaderOf(army)!.name}×2", Placards.Names);
        Assert.DoesNotContain(Placards.Names, name => name.Contains(leader.name));
    }

    private string Mark(TBuDui army) => $"[{game.Map.Faction(army.shiliId).name[0]}]";

    /// <summary>Starts an army from the capital towards its first neighbour.</summary>
    private TBuDui March(int generals)
    {
        var expedition = new Expedition(game.Map, Capital, new Roster(Data).InCity(Capital.id)[..generals]);
        expedition.ChooseCity(new Cities(GlobalManager.instance.Campaign).Known(Capital.linkList[0]));
        // An empty text means that the expedition raised no objection; the new army is then the
        // last in the list.
        Assert.Equal("", expedition.Confirm());
        return Data.buDuiList[^1];
    }

    private void ShowAround(Vector2 place, int zoom)
    {
        // Pausing keeps the army where it was put while the frame passes. The picture itself is
        // thrown away; taking it gets the names drawn.
        game.Map.ZanTing();
        (game.Scene.Camera.Size, game.Scene.Camera.Position) = (zoom, place);
        game.Advance(0.1f);
        game.Screenshot().Dispose();
    }
}
