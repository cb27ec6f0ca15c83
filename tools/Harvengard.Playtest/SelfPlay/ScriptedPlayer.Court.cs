/*
 * Carries out the month's end once the map has reported it. HoldCourt opens the turn, deals with
 * offices and policy, invests, arms the generals and then closes the turn, which must succeed. The
 * choices come from the steward, whose campaign is built on the same header, data and dice as the
 * player's, so it sees the effect of each order.
 */
namespace Harvengard.Playtest.SelfPlay;

// The month's round of the offices.
public sealed partial class ScriptedPlayer
{
    private readonly Steward steward = new(new Campaign(header, data, dice));

    private void HoldCourt()
    {
        var month = new MonthTurn(campaign);
        month.Begin();
        var court = new Court(campaign);
        court.PersuadeAll();
        foreach (var (office, holder) in steward.Appointments)
            court.Appoint(office.zhiwu, holder.id);
        var policy = new PolicyRun(campaign);
        policy.Start(steward.Policy);
        policy.Finish();
        Invest();
        Arm();
        Require(month.End(run), "The campaign could not be saved.");
    }

    private void Invest()
    {
        var (court, economy) = (new Court(campaign), new Economy(campaign));
        // FindAll returns a list of its own, so a harvest may change the fields without upsetting
        // this loop.
        foreach (var field in data.tuntianList.FindAll(economy.IsDue))
            Obeyed(economy.Harvest(run, field));
        // The steward is asked again after each order, until it proposes nothing. A refused order
        // throws, so the same proposal cannot be retried for ever.
        while (steward.NextHire is { } talent)
            Obeyed(court.Hire(talent));
        while (steward.NextTrainee is { } trainee)
            Obeyed(court.Train(trainee));
        while (steward.NextTechnology is { } technology)
            Obeyed(economy.Research(technology));
        if (steward.GrainToPlant > 0)
            Obeyed(economy.Plant(steward.GrainToPlant));
    }

    private void Arm()
    {
        var armoury = new Armoury(campaign);
        while (steward.DrawsWeapon)
            armoury.Draw();
        foreach (var weapon in armoury.Idle())
        {
            if (steward.BearerFor(weapon) is { } bearer)
                armoury.Equip(weapon, bearer.id);
        }
    }

    private static void Obeyed(Outcome outcome) => Obeyed(outcome.Succeeded ? "" : outcome.Message);
}
