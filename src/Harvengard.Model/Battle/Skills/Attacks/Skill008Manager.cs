namespace Harvengard.Model.Battle;

/// <summary>Swords that circle their general and cut whoever is near, once a second.</summary>
public sealed class Skill008Manager(Spell spell) : AttachedEffect(spell.Caster, chixu: 3)
{
    private const int Cuts = 2;

    private int cuts;

    protected override void Sustain()
    {
        if (cuts == Cuts || Age < cuts + 1)
            return;
        cuts++;
        foreach (var enemy in spell.EnemiesAround(Position))
            spell.Hit(Battle, enemy);
    }
}
