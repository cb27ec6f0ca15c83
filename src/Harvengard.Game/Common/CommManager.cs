using Harvengard.Game.Sound;

namespace Harvengard.Game.Common;

/// <summary>What every scene does the same way: notices, questions, sounds and scene changes.</summary>
public static class CommManager
{
    private const string TipTitle = "游戏提示";
    private const string ConfirmTitle = "游戏确认";
    private const string DamageNotice = "有数据文件已损坏，相关内容已恢复为初始状态。<br>损坏的文件已改名，保留在数据目录中。";
    private const float MusicVolume = 0.35f;

    private static Stage Stage => Stage.Current;
    private static bool EffectsAreOn => Settings().yinxiao == 1;

    /// <summary>The settings that the sounds and the music obey, which the composition root hands over as it makes the stage.</summary>
    public static Func<SettingData> Settings { private get; set; } = () => new SettingData();

    /// <summary>Opens a popup over the live scene.</summary>
    public static T Open<T>(T popup) where T : Popup => Stage.Scene.Open(popup);

    /// <summary>An orange notice: a refusal, a warning or plain news.</summary>
    public static GameTipManager Tip(string content) => Tip(content, GameConfig.Cchengse);

    public static GameTipManager Tip(string content, Rgba color) => Open(new GameTipManager(TipTitle, content, color));

    /// <summary>Shows a rule's refusal, if it returned one, and says whether it did.</summary>
    public static bool Refused(string refusal)
    {
        if (refusal.Length > 0)
            Tip(refusal);
        return refusal.Length > 0;
    }

    /// <summary>Tells the player, once, that the run's storage has set a damaged file aside or found save records again.</summary>
    public static void TellOfDamage(GlobalManager run)
    {
        if (!(run.Storage.HasUntoldDamage || run.UntoldRecoveries > 0) || Stage.IsLeaving)
            return;
        string found = run.UntoldRecoveries > 0 ? $"<br>存档列表中缺少的{run.UntoldRecoveries}个存档，已从存档文件找回。" : "";
        string guessed = run.UntoldGuesses.Count > 0
            ? "<br>以下存档未能找回难度，已按估计设定，请留意：<br>" + string.Join("<br>", run.UntoldGuesses)
            : "";
        Tip((run.Storage.HasUntoldDamage ? DamageNotice : "") + found + guessed);
        (run.Storage.HasUntoldDamage, run.UntoldRecoveries) = (false, 0);
        run.UntoldGuesses.Clear();
    }

    /// <summary>Tells how an action went: green for a success, else orange.</summary>
    public static void Report(Outcome outcome) => Tip(outcome.Message, outcome.Succeeded ? GameConfig.Cgreen : GameConfig.Cchengse);

    /// <summary>Shows a refusal, if there is one, with the alert. Says whether it did.</summary>
    public static bool RefusedAloud(string refusal)
    {
        if (!Refused(refusal))
            return false;
        PlayYinXiaoAlertMusic();
        return true;
    }

    public static ConfirmDialogManager Confirm(string question, Action yes, Action? no = null) =>
        Open(new ConfirmDialogManager(ConfirmTitle, question, yes, no));

    public static void LoadScene(string sceneName)
    {
        SceneCatalog.Foresee(sceneName);
        Stage.Load(sceneName);
    }

    private static float ClickDelay => EffectsAreOn ? Sounds.ClickSeconds : 0;

    /// <summary>For navigation buttons: lets their click be heard in full first.</summary>
    public static void LoadSceneWithDelay(string sceneName)
    {
        SceneCatalog.Foresee(sceneName);
        Stage.Load(sceneName, ClickDelay);
    }

    /// <summary>Opens a scene built with what it shows.</summary>
    public static void LoadScene(string sceneName, Func<Scene> create) => Stage.Load(sceneName, create);

    /// <summary>Opens a scene built with what it shows, once the click has been heard.</summary>
    public static void LoadSceneWithDelay(string sceneName, Func<Scene> create) => Stage.Load(sceneName, create, ClickDelay);

    /// <summary>Pauses the strategic map if it is the live scene.</summary>
    public static void CanZanTing() => (Stage.Scene as IPausesForPanels)?.ZanTing();

    /// <summary>Resumes the strategic map if it is the live scene.</summary>
    public static void CanHuiFu() => (Stage.Scene as IPausesForPanels)?.CanHuiFu();

    /// <summary>The click. Widgets play it by themselves; this is for clicks on the world.</summary>
    public static void PlayButtonMusic() => Play(Cue.Click);

    public static void PlayYinXiaoAlertMusic() => Play(Cue.Alert);

    public static void Play(Cue cue) => Play(CueSounds.Of(cue));

    public static void Play(ClipAt sound)
    {
        if (EffectsAreOn)
            Stage.Mixer.Play(sound.Clip, sound.Volume);
    }

    /// <summary>Starts the music unless it is playing, so that it runs on from scene to scene.</summary>
    public static void PlayBgmMusic()
    {
        if (Stage.Mixer.Music is null && Settings().bgm == 1)
            Stage.Mixer.PlayMusic(Sounds.Music, MusicVolume);
    }

    public static void PauseBgmMusic() => Stage.Mixer.StopMusic();
}
