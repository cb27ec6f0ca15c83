namespace Harvengard.Game.Art;

/// <summary>Distinguishing marks of a face.</summary>
[Flags]
internal enum Marks
{
    None = 0,
    LongLobes = 1 << 0,
    Gaunt = 1 << 1,
    Scar = 1 << 2,
    EyePatch = 1 << 3,
    WarPaint = 1 << 4,
    Earring = 1 << 5,
    Mole = 1 << 6,
    WhiteBrows = 1 << 7,
    GreenEyes = 1 << 8,

    /// <summary>A lady's rouge, forehead flower and eardrop.</summary>
    MakeUp = 1 << 9,
}
