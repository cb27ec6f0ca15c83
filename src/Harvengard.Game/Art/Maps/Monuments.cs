/*
 * Paints single landmarks around a foot at the origin, with up as negative y and the farthest
 * parts first. MapMotifs turns these methods into sprites, and its bounds must follow any change
 * of size here.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Buildings that stand alone on the map.</summary>
internal static class Monuments
{
    private const float Course = 3.4f;

    public static void Pagoda(Easel easel)
    {
        easel.Glow(4, 0, 22, 7, Ink.Faded(0.3f));
        easel.Bastion(0, 2, 14, 6, 2, Stone, Course);
        // The base stands at 2 and is 6 high, so its top is at -4, where the house begins.
        easel.House(0, -4, 18, Jade, floors: 5);
    }

    public static void Lighthouse(Easel easel)
    {
        easel.Glow(0, -48, 27, 27, Lamplight.Faded(0.6f));
        easel.Boulders(0, 0, 20);
        easel.Bastion(0, -2, 5, 40, 3.5f, Plaster, Course);
        // The edges follow the tower's taper, from 5 at its top to 8.5 at its foot 40 lower: 6.2
        // after 14 units, 6.9 after 22.
        easel.Fill(easel.Polygon(-6.2f, -28, 6.2f, -28, 6.9f, -20, -6.9f, -20), Vermilion);
        easel.Outlined(easel.Box(-4, -51, 8, 9), PaleGold, 0.8f);
        easel.Outlined(easel.Box(-7, -43, 14, 2), Slate, 0.6f);
        easel.Outlined(easel.Polygon(-6, -51, 0, -59, 6, -51), Slate, 0.7f);
    }

    public static void StoneCircle(Easel easel)
    {
        const int Stones = 9;
        easel.Glow(0, 0, 40, 17, Grass.Faded(0.5f));
        // Tuples sort by their first item, here the sine, so the stones are drawn from back to
        // front and nearer ones overlap those behind.
        foreach (var (down, across) in Enumerable.Range(0, Stones).Select(i => MathF.SinCos(i * MathF.Tau / Stones + 0.2f)).Order())
        {
            using var _ = easel.At(across * 27, down * 11, degrees: easel.Between(-6, 6));
            float height = easel.Between(11, 16);
            easel.Dab(3, 0, 6, 1.8f, Ink.Faded(0.2f));
            easel.Outlined(
                easel.Polygon(-3.4f, 0, -2.8f, 1 - height, 2, -height, 3.4f, 0), Wash.Across(-3, 3, Stone, Slate.Sunlit(0.35f)), 0.7f);
        }
    }

    public static void RuinedKeep(Easel easel)
    {
        var stone = Brick.Mix(Slate, 0.2f);
        easel.Glow(3, 0, 29, 8, Ink.Faded(0.3f));
        easel.Bricks(easel.Polygon(-4, 0, -4, -19, 5, -19, 7, -13, 13, -15, 16, -7, 23, -5, 24, 0), stone.Shaded(0.08f), Course);
        // Drawn once and shared, so that battlements and window slit move with the top of the
        // tower. At 30 the top is at 1 - 30 = -29.
        float height = easel.Between(28, 38);
        easel.Bastion(-11, 1, 8, height, 1.5f, stone, Course);
        easel.Merlons(-19, -3, 1 - height, 3.2f, stone);
        easel.Line(-11, 9 - height, -11, 14 - height, Ink, 1.8f);
        easel.ArchedGate(-11, 1, 3, 9);
        easel.LeafyTree(14, 4, 18, Evergreen);
    }
}
