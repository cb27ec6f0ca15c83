using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.Domestic;

/// <summary>A rich campaign with 26 generals and some captives, open in the courtyard.</summary>
public abstract class CourtScene
{
    protected CourtScene()
    {
        StagedCourt.Start();
        Game = new Driver().Load(SceneNames.NeiZheng);
    }

    protected static TCunDang Header => GlobalManager.instance.cundang;

    protected static CunDangData Data => GlobalManager.instance.cunDangData;

    protected static TCunDangBase State => Data.cundangbase;

    protected static MemoryStore Store => (MemoryStore)GlobalManager.instance.Storage.Files;

    protected static Campaign Campaign => GlobalManager.instance.Campaign;

    protected static List<TJiangLing> Generals => new Court(Campaign).Generals();

    protected static (int Qian, int Liang, int BaoShi) Stock
    {
        get => (State.qian, State.liang, State.baoshi);
        set => (State.qian, State.liang, State.baoshi) = value;
    }

    protected Driver Game { get; }

    /// <summary>Expects a notice or a question, and answers 确定.</summary>
    protected Driver Told(string start)
    {
        Assert.StartsWith(start, Game.Message);
        return Game.Click("确定");
    }

    /// <summary>Expects a click to be refused with a notice and to leave the campaign as it was.</summary>
    protected Driver Refuses(string caption, string refusal)
    {
        string before = SaveJson.Write(Data);
        Game.Click(caption);
        Assert.Equal(before, SaveJson.Write(Data));
        return Told(refusal);
    }

    /// <summary>The number shown beside a caption.</summary>
    protected string? Figure(string caption) => Game.Find(caption).Parent!.Children[^1].Caption;
}
