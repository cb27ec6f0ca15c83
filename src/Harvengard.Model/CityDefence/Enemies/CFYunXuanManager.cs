namespace Harvengard.Model.CityDefence;

/// <summary>A stun. It wears off even while the game is paused.</summary>
internal sealed class CFYunXuanManager(CFEnemyManager targetEnemy, float chixu) : DefenceEffect
{
    protected override void Start() => targetEnemy.isYunXuan = true;

    protected override void Update()
    {
        if (!Age.HasReached(chixu))
            return;
        targetEnemy.isYunXuan = false;
        EndSkill();
    }
}
