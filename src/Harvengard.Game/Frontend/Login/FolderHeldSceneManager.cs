namespace Harvengard.Game.Frontend;

/// <summary>Shown instead of the login when another copy of the game has the data folder: two copies would overwrite each other's saves.</summary>
/// <remarks>The run keeps its files in memory, so nothing in the folder is touched.</remarks>
public sealed class FolderHeldSceneManager : FrontScene
{
    public const string Notice =
        "另一个游戏窗口正在使用这份存档目录。<br>两个窗口同时读写，存档会互相覆盖而丢失进度，<br>所以同一时间只能打开一个游戏。<br>请回到已经打开的游戏窗口继续。";

    public FolderHeldSceneManager(GlobalManager run) : base(run) =>
        ShowTitle(new Panel(Prompt("游戏已在运行", Notice, Button.Primary("退出", () => Stage.Current.Host.Quit()))).Wide(520));
}
