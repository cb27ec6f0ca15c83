/*
 * Takes a battle that the map has announced through to its aftermath. MeetEnemy either declines it
 * and withdraws, or draws up a formation, has Fight run the battlefield to its end, and settles
 * the victory or defeat. Fight and FightOn only step the battle; the counting of wins and losses
 * and the settlement belong to MeetEnemy.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Playtest.SelfPlay;

// Battles are fought in full: the best line-up, a charge, and the settlement.
public sealed partial class ScriptedPlayer
{
    /// <summary>Five minutes, after which a fight that neither side can win is given up.</summary>
    private const int Patience = 5 * 60 * 60;

    public int BattlesWon { get; private set; }

    public int BattlesLost { get; private set; }

    public int BattlesDeclined { get; private set; }

    /// <summary>The battles, among those lost, that were given up for want of an end.</summary>
    public int StandOffs { get; private set; }

    private void MeetEnemy(BattleAnnouncement announced)
    {
        var formation = new Formation(campaign, announced);
        if (strategist.Declines(formation))
        {
            // A declined battle counts as neither won nor lost, and no Battlefield is made. The
            // refuge is chosen after the pursuit, from the withdrawal as the pursuit left it.
            BattlesDeclined++;
            var flight = new Withdrawal(campaign, announced);
            flight.Pursue();
            flight.To(strategist.Refuge(flight));
            return;
        }

        formation.BtnYiJianBuZheng();
        // A refusal throws here, so the line-ups are read only after the formation has been
        // accepted.
        Obeyed(formation.QueRenKaiZhan());
        var battle = Fight(announced, formation.Drawn!);
        if (battle.Phase == BattlePhase.Won)
        {
            BattlesWon++;
            var victory = new Victory(battle, run);
            victory.AllQuanXiang();
            victory.AllGuanYan();
            victory.Finish();
        }
        else
        {
            BattlesLost++;
            var defeat = new Defeat(battle);
            defeat.Apply();
            var withdrawal = defeat.Withdrawal;
            withdrawal.To(strategist.Refuge(withdrawal));
        }
    }

    private Battlefield Fight(BattleAnnouncement announced, LineUps lineUps)
    {
        var battle = new Battlefield(campaign, announced, lineUps);
        battle.Begin();
        battle.Orders.AllTuJi();
        FightOn(battle);
        if (battle.isEnd)
            return battle;
        StandOffs++;
        battle.Orders.AllCheTui();
        FightOn(battle);
        Require(battle.isEnd, "A battle does not end even when the army retreats.");
        return battle;
    }

    private static void FightOn(Battlefield battle)
    {
        // Each call has its own allowance of 18,000 steps, so a stand-off may take 36,000: one
        // allowance for the fight and one for the retreat.
        for (int step = 0; step < Patience && !battle.isEnd; step++)
        {
            if (battle.Orders.clickStatus == ClickStatus.Teleport)
                battle.Orders.Click(battle.Right.soliderList[0].Position);
            battle.Step();
        }
    }
}
