namespace Harvengard.Model.Battle;

/// <summary>The order that each of the player's generals was last given in this battle, a turncoat's included.</summary>
public sealed class LastOrders
{
    private readonly Dictionary<TJiangLing, Order> given = [];

    /// <summary>None until he has been given one.</summary>
    public Order? Of(TJiangLing general) => given.TryGetValue(general, out var order) ? order : null;

    internal void Give(TJiangLing general, Order order)
    {
        given[general] = order;
        Scratch.Order(general, order);
    }
}
