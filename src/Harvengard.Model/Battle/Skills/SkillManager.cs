namespace Harvengard.Model.Battle;

/// <summary>A general's skill in battle: its cooldown, and when it fires.</summary>
public sealed partial class SkillManager
{
    /// <summary>The close-quarter skills fire when an enemy comes this near.</summary>
    private const float CloseQuarters = 1;

    private const float ShortestCooldownFactor = 0.85f;

    private readonly Battlefield battle;
    private float cdTime;

    // The rest of a launch that comes in waves.
    private Action? wave;
    private int wavesLeft;
    private float waveInterval;
    private float nextWaveIn;

    internal SkillManager(Battlefield battle, SoldierManager leader, SkillDefinition skill)
    {
        this.battle = battle;
        parentShiBing = leader;
        Definition = skill;
        float workshop = new BattleBonuses(battle.Campaign).WorkshopCooldownCut();
        float factor = 1 + CombatPower.Ability(General) * -0.025f * 0.01f;
        Cooldown = (skill.Cooldown - workshop) * MathF.Max(factor, ShortestCooldownFactor);
    }

    /// <summary>The general's own figure.</summary>
    public SoldierManager parentShiBing { get; }

    /// <summary>Seconds between two launches for this general; a staged scene may shorten it to see the skill sooner.</summary>
    public float Cooldown { get; set; }

    public SkillDefinition Definition { get; }

    /// <summary>Ready to fire.</summary>
    public bool isCanShiFang { get; private set; }

    /// <summary>The share of the cooldown still to run.</summary>
    public float bili { get; private set; } = 1;

    internal TJiangLing General => parentShiBing.General;

    internal BattleSide Side => parentShiBing.Side;

    internal List<SoldierManager> Enemies => Side.Enemy.soliderList;

    /// <summary>The player's click on the skill; the computer's skills do not answer it.</summary>
    public void BtnShiFangSkill()
    {
        if (Side.IsLeft && isCanShiFang && !battle.isPause)
            Fire();
    }

    internal void Step()
    {
        if (wavesLeft > 0 && (nextWaveIn -= Motion.Step) <= 0)
            NextWave();
        if (!isCanShiFang)
            SkillUpdate();
        if (isCanShiFang && FiresByItself())
            Fire();
    }

    private void SkillUpdate()
    {
        if (parentShiBing.IsFrozen || parentShiBing.IsStunned || parentShiBing.IsSealed)
            return;
        cdTime += Motion.Step;
        bili = parentShiBing.Order == Order.Retreat ? 1 : MathF.Max(1 - cdTime / Cooldown, 0);
        isCanShiFang = bili == 0;
    }

    private bool FiresByItself() => Definition.Fires switch
    {
        SkillTrigger.EnemyClose => IsInSkillRange(),
        SkillTrigger.SoldiersFallen => parentShiBing.FallenSoldiers > 0 && !parentShiBing.IsGone,
        SkillTrigger.ByHand => !Side.IsLeft,
        _ => !Side.IsLeft || battle.Campaign.cunDangData.cundangbase.skillAuto == GameConfig.BSkillAuto,
    };

    private bool IsInSkillRange()
    {
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsDead && enemy.IsWithin(CloseQuarters, parentShiBing.Position))
                return true;
        }
        return false;
    }

    private void Fire()
    {
        (isCanShiFang, cdTime, bili) = (false, 0, 1);
        battle.AnnounceFired(this);
        Definition.Launch(this);
    }

    /// <summary>Runs a wave now and the others at intervals; they stop when the general falls.</summary>
    internal void InWaves(int count, float interval, Action each)
    {
        (wave, wavesLeft, waveInterval, nextWaveIn) = (each, count, interval, 0);
        NextWave();
    }

    private void NextWave()
    {
        wavesLeft--;
        nextWaveIn += waveInterval;
        wave!();
    }
}
