/*
 * Turns a map key into its Geography through one switch; a key without an arm throws an
 * ArgumentException instead of falling back to some default land.
 */
namespace Harvengard.Game.Art;

/// <summary>The geography of every map.</summary>
internal static partial class Atlas
{
    public static Geography Of(string mapKey) => mapKey switch
    {
        GameConfig.JBSanGuo => SanGuo(),
        GameConfig.JBSanGuoX => SanGuoX(),
        GameConfig.JBShangZhou => ShangZhou(),
        GameConfig.JBWingsInWind => WingsInWind(),
        GameConfig.JBSiJi => SiJi(),
        GameConfig.JBYingGuo => YingGuo(),
        _ => throw new ArgumentException($"No map has the key '{mapKey}'.", nameof(mapKey)),
    };
}
