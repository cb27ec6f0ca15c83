namespace Harvengard.Game.Art;

/// <summary>How a weapon is carried and swung.</summary>
internal enum Wielding
{
    Slash,
    Thrust,
    Chop,
    Throw,
    Shoot,

    /// <summary>A scholar's fan or tablet, flourished at the enemy.</summary>
    Flourish,
}
