namespace Harvengard.Game.Art;

/// <summary>
/// Someone from the neck up, seen in three-quarter view facing right. The origin lies between the eyes; the face is 68 wide,
/// the hairline at -31, the mouth at 33, the chin at 52, and headgear reaches -100.
/// </summary>
internal sealed record Head(
    Jaw Jaw, SKColor Skin, Eyes Eyes, Brows Brows, Nose Nose, Mouth Mouth, Beard Beard, SKColor Hair,
    Headgear Headgear, SKColor Hat, SKColor Accent, Marks Marks = Marks.None)
{
    /// <summary>How far the middle of the face is turned to the right.</summary>
    public const float Turn = 8;

    /// <summary>Half the width of the face at the cheeks.</summary>
    public float HalfWidth => 33 + Jaw.Cheek;

    /// <summary>The stage's red and white stop at the neck.</summary>
    public SKColor HandSkin => Skin == Complexion.Jujube || Skin == Complexion.Chalk ? Skin.Mix(Complexion.Fair, 0.65f) : Skin;

    public bool IsOld => Hair == HairColor.Snow || Hair == HairColor.Grey;

    public bool Has(Marks mark) => (Marks & mark) != 0;

    /// <summary>What hangs behind the shoulders, to be painted before the body.</summary>
    public void PaintBack(InkBrush ink) => Headgear.Back?.Invoke(ink, this);

    public void PaintFront(InkBrush ink, bool eyesShut)
    {
        if (ink.Coarse)
            SmallFace.Paint(ink, this, eyesShut);
        else
            Face.Paint(ink, this, eyesShut);

        using (ink.Turned(Turn, HalfWidth + 3))
        {
            Beard.Chin?.Invoke(ink, this);
            Mouth.Paint(ink, this);
            if (Beard.Moustache is { } moustache)
                ink.BothSides(() => moustache(ink, this));
        }
        using (ink.Turned(Turn - 1, 40))
        {
            if (!Headgear.Shaven)
                Locks.Hairline(ink, this);
            Headgear.Front(ink, this);
        }
    }
}
