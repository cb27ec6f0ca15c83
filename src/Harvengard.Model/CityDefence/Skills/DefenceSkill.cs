namespace Harvengard.Model.CityDefence;

/// <summary>One of the player's skills and its cooldown, with which every wave begins.</summary>
public sealed class DefenceSkill(DefenceSkillDefinition definition)
{
    private float cdTime;

    public DefenceSkillDefinition Definition => definition;

    /// <summary>The share of the cooldown still to wait, from 1 down to 0.</summary>
    public float bili { get; private set; } = 1;

    /// <summary>Whether it is ready to cast.</summary>
    public bool isCanShiFang => bili == 0;

    internal void CoolDown(float factor)
    {
        if (isCanShiFang)
            return;
        cdTime += Motion.Step;
        float length = definition.Cooldown * factor;
        bili = cdTime.HasReached(length) ? 0 : 1 - cdTime / length;
    }

    internal void Spend() => (cdTime, bili) = (0, 1);
}
