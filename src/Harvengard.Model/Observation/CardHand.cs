/*
 * Checks and applies the cards played on observed factions, and sells one extra batch of them.
 * Play asks Refusal first and changes the world only if the answer is empty, since Apply checks
 * nothing itself. Card counts live in this hand's own list, while the effects land on the world's
 * factions and cities.
 */
namespace Harvengard.Model.Observation;

/// <summary>The player's cards in one observation. An action returns a refusal, or empty once it is done.</summary>
public sealed class CardHand(ObservedWorld world)
{
    /// <summary>How many of every card the offer brings.</summary>
    public const int OfferSize = 32;

    private const float PlagueSurvivors = 0.9f;
    private const int ReputationStep = 5;

    private bool isUserAd;

    public IReadOnlyList<TDaoJu> guanchaDaoJuList { get; } = GuanCeConfig.GuanChaDaoJuList;

    /// <summary>More cards are sold once, and only while they can still change something.</summary>
    public bool IsOnOffer => !isUserAd && world.Winner is null;

    public string Play(TDaoJu card, GCShiLiModel? faction)
    {
        if (faction is null)
            return "请选择势力及道具！";
        if (Refusal(card, faction) is { Length: > 0 } refusal)
            return refusal;
        Apply(card, faction);
        card.count--;
        // Troops, city counts and overall strength are stored figures, so without a recount the
        // ranking would still show those from before the card.
        world.RefreshLeftShiLi();
        return "";
    }

    /// <summary>Takes the offer, for one ad point.</summary>
    public string GetADDaoJu()
    {
        if (!IsOnOffer)
            return "本次观测已无法再获得道具！";
        if (world.Run.AdRewards.SpendAdPoints(1, "很抱歉，您的广告点数不足，可以前往首页->礼包广告页面获得！") is { Length: > 0 } refusal)
            return refusal;
        // Set only after the point is spent, so a refused payment leaves the offer open.
        isUserAd = true;
        foreach (var card in guanchaDaoJuList)
            card.count += OfferSize;
        return "";
    }

    /// <summary>
    /// The first matching arm decides, so a used-up card is refused whatever its effect. Beauty
    /// needs room for a full step: reputation 35 may fall to 30, but 34 is refused. Inspiration
    /// needs only some room, as Apply caps 118 at 120.
    /// </summary>
    private string Refusal(TDaoJu card, GCShiLiModel faction) => card.id switch
    {
        _ when card.count <= 0 => "道具数量为0，无法使用！",
        GuanCeConfig.Earthquake when CitiesOf(faction).Count < 2 => "该势力只剩下一个城池，无法使用该道具！",
        GuanCeConfig.Wisdom when faction.keji >= GCShiLiModel.MaxKeJi => "科技已经满级，无法提升！",
        GuanCeConfig.Hostage when faction.keji <= GCShiLiModel.MinKeJi => "科技已经最低，无法再降低！",
        GuanCeConfig.Beauty when faction.xianming - ReputationStep < GCShiLiModel.MinXianMing => "该势力已经败坏之极，无法再降低贤德！",
        GuanCeConfig.Inspiration when faction.xianming >= GCShiLiModel.MaxXianMing => "该势力贤德布于天下，无须再增加贤德！",
        _ => "",
    };

    private void Apply(TDaoJu card, GCShiLiModel faction)
    {
        switch (card.id)
        {
            case GuanCeConfig.Plague:
                // Rounding spares small garrisons: 50 troops become 45, but 4 stay 4. Units on the
                // march lose nobody.
                foreach (var city in CitiesOf(faction))
                    city.bingli = Whole.Nearest(city.bingli * PlagueSurvivors);
                break;
            case GuanCeConfig.Earthquake:
                world.Garrison(world.Dice.Pick(CitiesOf(faction)), 0, GameConfig.Nobody);
                break;
            case GuanCeConfig.Wisdom:
                faction.keji++;
                break;
            case GuanCeConfig.Hostage:
                faction.keji--;
                break;
            case GuanCeConfig.Beauty:
                faction.xianming -= ReputationStep;
                break;
            case GuanCeConfig.Inspiration:
                faction.xianming = Math.Min(faction.xianming + ReputationStep, GCShiLiModel.MaxXianMing);
                break;
        }
    }

    private List<TCity> CitiesOf(GCShiLiModel faction) => world.allcitylist.FindAll(city => city.shili == faction.shiliid);
}
