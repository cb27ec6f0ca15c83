using Harvengard.Engine.Graphics;
using SkiaSharp;

namespace Harvengard.Game.Tests.Staging;

public class SessionTests
{
    /// <summary>The scenes of a round as the stage shows them: the formed battle passes through its formation.</summary>
    private static readonly string[] RoundShown =
    [
        SceneNames.MainGame, SceneNames.BattleSet, SceneNames.Battle, SceneNames.Battle, SceneNames.NeiZheng, SceneNames.TingWei,
        SceneNames.WuBingCao, SceneNames.LiCao, SceneNames.DaSiNongFu, SceneNames.ShangFangJian, SceneNames.WuKu, SceneNames.ChengFang,
        SceneNames.GuanCe, SceneNames.MainGame,
    ];

    /// <summary>A session's memory is read round by round, so a round must pass through every scene and begin the next.</summary>
    [Fact]
    public void ASessionShowsEveryScene_AndBeginsItsRoundAgain()
    {
        var staged = Session.Tour("session-test", pace: 0.02f);
        staged.Stage();
        var driver = new Driver(new SKSizeI(320, 180));
        List<string> shown = [];
        driver.Stage.SceneShown += scene => shown.Add(scene.Name);
        driver.Stage.Load(staged.Scene);
        var perform = staged.Perform(driver.Stage)!;
        using var surface = Surfaces.Create(320, 180, opaque: true);
        for (int frame = 0; shown.Count < RoundShown.Length && frame < 20_000; frame++)
        {
            perform(frame);
            driver.Stage.Advance(Scene.StepSeconds);
            driver.Stage.Draw(surface.Canvas);
        }

        Assert.Equal(RoundShown, shown);
    }
}
