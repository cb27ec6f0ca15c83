namespace Harvengard.Game.Domestic;

/// <summary>The way from the menu back to the title.</summary>
public sealed class CunDangTipPanelManager(GlobalManager run) : LeavePrompt(run, "即将返回主页，是否保存存档？<br>未保存的进度将会丢失。", "离开", SceneNames.Index);
