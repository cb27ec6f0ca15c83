namespace Harvengard.Model.Battle;

/// <summary>
/// Writes a general's scratch text, <see cref="TJiangLing.temp"/>, as stored files have it: the battle's latest passing note
/// on him. Nothing reads it back; each note has its typed home (<see cref="LastOrders"/>, <see cref="ExperienceGain"/>,
/// <see cref="Victory.Imprisoned"/>).
/// </summary>
internal static class Scratch
{
    /// <summary>What the scratch text of an imprisoned captive says.</summary>
    public const string Imprisoned = "guanya";

    public static void Order(TJiangLing general, Order order) => general.temp = order.ToString("D");

    public static void Experience(TJiangLing general, int amount) => general.temp = $"{amount}";

    public static void Imprison(TJiangLing general) => general.temp = Imprisoned;
}
