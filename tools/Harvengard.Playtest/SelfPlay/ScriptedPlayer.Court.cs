using static Harvengard.Model.Rules.GameController;

namespace Harvengard.Playtest.SelfPlay;

// The month's round of the offices.
public sealed partial class ScriptedPlayer
{
    private readonly Steward steward = new(new(header, data, dice));

    private void HoldCourt()
    {
        var month = new MonthTurn(campaign);
        month.Begin();
        YiJianQuanXiang(header, data, campaign.random);
        foreach (var (office, holder) in steward.Appointments)
            TiHuanZhiWu(data, office.zhiwu, holder.id);
        var policy = new PolicyRun(header, data, campaign.random);
        policy.Start(steward.Policy);
        policy.Finish();
        Invest();
        Arm();
        Require(month.End(run), "The campaign could not be saved.");
    }

    private void Invest()
    {
        foreach (var field in data.tuntianList.FindAll(field => IsTunTianDue(data, field)))
            Obeyed(ShouGe(run, data, field));
        while (steward.NextHire is { } talent)
            Obeyed(GuYong(campaign, talent));
        while (steward.NextTrainee is { } trainee)
            Obeyed(XunLian(data, trainee));
        while (steward.NextTechnology is { } technology)
            Obeyed(ResearchKeJi(data, technology));
        if (steward.GrainToPlant > 0)
            Obeyed(TunTian(header, data, steward.GrainToPlant));
    }

    private void Arm()
    {
        while (steward.DrawsWeapon)
            ChouQuWuQi(data, campaign.random);
        foreach (var weapon in GetXianZhiWuQiList(data))
        {
            if (steward.BearerFor(weapon) is { } bearer)
                AnZhuangWuQi(data, weapon, bearer.id);
        }
    }

    private static void Obeyed(Outcome outcome) => Obeyed(outcome.Succeeded ? "" : outcome.Message);
}
