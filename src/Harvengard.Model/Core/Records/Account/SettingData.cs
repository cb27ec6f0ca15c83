namespace Harvengard.Model.Core;

/// <summary>The player's settings. A switch is on when it is 1.</summary>
public sealed class SettingData
{
    /// <summary>The most letters in a special general's name.</summary>
    public const int LongestName = 12;

    /// <summary>Sound effects.</summary>
    public int yinxiao = 1;

    /// <summary>Background music.</summary>
    public int bgm = 1;

    /// <summary>Save when domestic affairs end.</summary>
    public int neizhengsave = 1;

    /// <summary>The name of the special general granted for an ad point; blank for a random one.</summary>
    public string? shenname;

    /// <summary>The name of the special general granted by the card; blank for a random one.</summary>
    public string? kaname;
}
