namespace Harvengard.Game.Domestic;

/// <summary>What a generals list shows besides portrait, name, level, attributes and skill.</summary>
[Flags]
public enum GeneralColumns
{
    None = 0,

    /// <summary>The court office.</summary>
    ZhiWu = 1 << 0,

    /// <summary>The troop type.</summary>
    BingZhong = 1 << 1,

    /// <summary>The number of troops.</summary>
    BingLi = 1 << 2,

    /// <summary>The city, or that he is marching.</summary>
    SuoZai = 1 << 3,

    /// <summary>A button that shows the general.</summary>
    BtnDetail = 1 << 4,

    /// <summary>A button that shows the general, with items and equipment to change.</summary>
    BtnCaoZuo = 1 << 5,

    /// <summary>A button that trains him.</summary>
    BtnXunLian = 1 << 6,

    /// <summary>A button that persuades a captive.</summary>
    BtnQuanXiang = 1 << 7,

    /// <summary>Whether he is free or a captive.</summary>
    ZhuangTai = 1 << 8,

    Troops = BingZhong | BingLi,
}
