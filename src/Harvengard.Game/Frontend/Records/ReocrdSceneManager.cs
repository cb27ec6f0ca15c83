/*
 * Shows the saves in a list padded with empty places up to MaxRecords. Deleting and moving to the
 * hall both go through Ask, which confirms, makes the change and reads the saves again; continuing
 * goes through GoStartMainGameScene, which opens the save and picks the scene.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The save records: continue one, delete it, or move a won one to the hall.</summary>
public sealed class ReocrdSceneManager : FrontScene
{
    private List<SavedGame> records;

    public ReocrdSceneManager(GlobalManager run) : base(run)
    {
        records = SavedGame.All(run);
        var body = new Stack(
            new ScrollList<SavedGame?>(() => WithVacancies(records, SaveRecords.MaxRecords), 112, RecordRow) { Gap = 8 },
            Placeholder(new Picture(MapArt.City(2), 220), "暂无存档", "从主页的“新的征程”开启一段霸业吧。").ShownWhen(() => records.Count == 0));
        var tools = new Row(
            new Label(() => $"{records.Count} / {SaveRecords.MaxRecords}").Colored(Theme.Muted),
            new Spacer(),
            Button.Compact("陈列馆", () => CommManager.LoadSceneWithDelay(SceneNames.ChenLie)));
        ShowPage("读取存档", new SKSize(1280, 800), body, tools);
    }

    private Widget RecordRow(SavedGame? record)
    {
        if (record is null)
            return Vacancy("空存档位");
        string id = record.Header.cundangId;
        // Only the first save gets the prominent button, and not if it is damaged. Indexing is
        // valid here because a row with a record means the list is not empty.
        var start = record == records[0] && !record.IsDamaged ? ButtonLook.Primary : ButtonLook.Plain;
        return new Card(new Row(
            new RecordSummary(record).Grows(),
            Button.Compact("删除", () => Ask(id, "是否确定删除该记录？", () => Run.Records.Delete(id) ? "" : DataManager.SaveFailed)),
            Button.Compact("陈列", () => Ask(id, "是否确定删除该记录，并放入陈列馆？", () => record.MoveToHall(Run))),
            new Button(start, () => "继续游戏", () => GoStartMainGameScene(id)).Spaced(new Insets(4, 0, 8, 0))));
    }

    private void Ask(string cundangid, string question, Func<string> change)
    {
        // The save is picked before the question appears, even if the player then declines.
        Run.Records.Pick(cundangid);
        CommManager.Confirm(question, () =>
        {
            // An empty string from the change means success, and other text is shown as the
            // refusal. The saves are read again either way, so the list matches what is stored.
            CommManager.RefusedAloud(change());
            records = SavedGame.All(Run);
        });
    }

    private void GoStartMainGameScene(string cundangid)
    {
        // Opening has to succeed first, because the next step reads the campaign from
        // Run.cunDangData.
        if (CommManager.RefusedAloud(Run.Records.Open(cundangid) ? "" : SavedGame.Damaged))
            return;
        // Any text in isNeiZheng sends the player back to the NeiZheng scene; null or empty leads
        // to the main game.
        bool inCourtyard = !string.IsNullOrEmpty(Run.cunDangData.cundangbase.isNeiZheng);
        CommManager.LoadSceneWithDelay(inCourtyard ? SceneNames.NeiZheng : SceneNames.MainGame);
    }
}
