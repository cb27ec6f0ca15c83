/*
 * Holds the keys under which SceneCatalog registers its scene factories. The stage looks a scene
 * up by this exact string, so a name without an entry there throws when it is loaded.
 */
namespace Harvengard.Game.Common;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Login = "LoginScene";

    /// <summary>Shown in place of the login when another copy of the game holds the data folder.</summary>
    public const string FolderHeld = "FolderHeldScene";
    public const string Index = "IndexScene";
    public const string NewGame = "NewGameScene";
    /// <summary>
    /// The value is spelt differently from the constant, so go through the constant.
    /// </summary>
    public const string Record = "ReocrdScene";
    public const string Setting = "SettingScene";
    public const string ChengJiu = "ChengJiuScene";
    public const string ChenLie = "ChenLieScene";
    public const string AdLiBao = "AdLiBaoScene";
    /// <summary>
    /// SceneCatalog.Foresee singles this name out to start laying out the map's land early, once a
    /// campaign exists.
    /// </summary>
    public const string MainGame = "MainGameScene";
    public const string BattleSet = "BattleSetScene";
    public const string Battle = "BattleScene";
    public const string NeiZheng = "NeiZhengScene";
    public const string TingWei = "TingWeiScene";
    public const string WuBingCao = "WuBingCaoScene";
    public const string LiCao = "LiCaoScene";
    public const string DaSiNongFu = "DaSiNongFuScene";
    public const string ShangFangJian = "ShangFangJianScene";
    public const string WuKu = "WuKuScene";
    public const string ChengFang = "ChengFangScene";
    public const string GuanCe = "GuanCeScene";
    public const string MapTool = "MapToolScene";
}
