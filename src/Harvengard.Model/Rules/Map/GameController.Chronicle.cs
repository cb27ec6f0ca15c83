namespace Harvengard.Model.Rules;

// Writing the campaign's chronicle.
public static partial class GameController
{
    /// <summary>Adds a line under the current game date. <paramref name="yanse"/> is a colour key.</summary>
    public static void AddShiJi(CunDangData data, string des, string yanse) =>
        data.shiji.Add(new TShiJi { shijian = data.cundangbase.youxishijian, des = des, yanse = yanse });
}
