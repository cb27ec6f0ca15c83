using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Ways of painting hair.</summary>
internal static class Locks
{
    /// <summary>The colour of the fine strands drawn on hair.</summary>
    public static SKColor Sheen(this SKColor hair) => hair == HairColor.Snow ? Stone.Darker(0.1f) : hair.Lighter(0.25f);

    /// <summary>One tapering lock, with strands if it is thick enough to show them.</summary>
    public static void Lock(this InkBrush ink, Curve spine, float width, SKColor hair, float peak = 0.3f)
    {
        var shape = Contour.Taper(spine, width, peak);
        ink.Line(shape.Edge, 1);
        ink.Fill(shape, hair);
        if (width > 3.5f)
            ink.Comb(Beside(-width / 4), Beside(width / 4), 3, 0.55f, hair.Sheen());

        Curve Beside(float offset) =>
            new([.. spine.Points.Select((point, i) => point + new SKPoint(offset * (1 - i / (float)spine.Points.Length), 0))]);
    }

    /// <summary>A mass of hair, combed from one curve to the other.</summary>
    public static void Tress(this InkBrush ink, Contour mass, SKColor hair, Curve first, Curve last, int strands) =>
        ink.Shape(mass, hair, ink.Coarse ? null : () => ink.Comb(first, last, strands, 0.7f, hair.Sheen()), shade: 0.6f);

    /// <summary>Tight curls along an arc about the face.</summary>
    public static void Curls(this InkBrush ink, SKColor hair, float fromDegrees, int count, SKPoint centre, SKSize radius, float size)
    {
        float step = size * 1.8f;
        for (int i = 0; i < count; i++)
        {
            var direction = PointMaths.Polar(fromDegrees + i * step);
            float x = centre.X + direction.X * radius.Width, y = centre.Y + direction.Y * radius.Height;
            ink.Ball(x, y, size, hair);
            if (!ink.Coarse)
                ink.CloudScroll(x, y, hair.Sheen(), size / 15);
        }
    }

    /// <summary>The hair on the skull, combed up from the brow and temples.</summary>
    public static void Hairline(InkBrush ink, Head head)
    {
        Contour skull = head.Has(Marks.MakeUp)
            ? "=0,-31! 12,-27 26,-15 33,8! 40,-12 35,-42 0,-56"
            : "=0,-31! 10,-35 23,-33! 26,-20 30,-13! 33,4! 37,-14 32,-42 0,-54";
        ink.Shape(skull, head.Hair, shade: 0.6f);
        ink.BothSides(() =>
        {
            ink.Comb("2,-35 3,-44 1,-52", "24,-35 20,-44 8,-52", 5, 0.6f, head.Hair.Sheen());
            ink.Comb("28,-22 27,-38 14,-50", "34,-10 33,-34 20,-48", 3, 0.6f, head.Hair.Sheen());
        });
    }
}
