namespace Harvengard.Game.Art;

/// <summary>The geography of every map.</summary>
internal static partial class Atlas
{
    public static Geography Of(string mapKey) => mapKey switch
    {
        GameConfig.MapSanGuo => SanGuo(),
        GameConfig.MapSanGuoX => SanGuoX(),
        GameConfig.MapShangZhou => ShangZhou(),
        GameConfig.MapWingsInWind => WingsInWind(),
        GameConfig.MapSiJi => SiJi(),
        GameConfig.MapYingGuo => YingGuo(),
        _ => throw new ArgumentException($"No map has the key '{mapKey}'.", nameof(mapKey)),
    };
}
