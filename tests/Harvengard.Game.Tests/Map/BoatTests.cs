/*
 * Lets a boat sail between two points for 3600 steps and follows its heading from 1 to -1.
 */
using System.Numerics;
using Harvengard.Game.Map;

namespace Harvengard.Game.Tests.Map;

[Collection(nameof(BoatTests))]
public class BoatTests
{
    [Fact]
    public void ABoatComesAboutThroughItsBowOnPoseInsteadOfFlippingInOneStep()
    {
        var boat = new BoatManager(new Vector2(0, 0), new Vector2(30, 0), new Random(~5));
        List<float> headings = [boat.Heading];
        for (int step = 0; step < 60 * 60; step++)
        {
            boat.Step();
            headings.Add(boat.Heading);
        }

        Assert.Equal(1, headings[0]);
        Assert.Contains(headings, heading => heading == -1);
        Assert.Contains(headings, heading => MathF.Abs(heading) < 0.1f);
        // Compares each heading with the next. The turn covers 2, so at 0.05 a step it takes at
        // least 40 steps.
        Assert.All(headings.Zip(headings.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 0.05f));
    }
}
