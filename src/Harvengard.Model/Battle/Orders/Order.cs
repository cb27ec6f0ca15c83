namespace Harvengard.Model.Battle;

/// <summary>What a figure has been told to do.</summary>
public enum Order
{
    /// <summary>Walk to a point, fighting whatever comes within reach.</summary>
    Advance = 1,
    Hold = 2,
    Charge = 3,

    /// <summary>Leave the field; it cannot be called off.</summary>
    Retreat = 4,

    /// <summary>Walk to a point without fighting.</summary>
    Move = 5,
}
