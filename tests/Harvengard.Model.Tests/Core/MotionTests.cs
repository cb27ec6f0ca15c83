/*
 * Checks movement at three levels: the search for the nearest body, the solver that keeps bodies
 * apart and out of walls, and the exact positions after many steps. The random worlds come from
 * fixed seeds, so a failure repeats itself. Where bodies move, a step is Motion.Towards for the
 * movers and then Solve for them all, and the assertions read the positions that Solve has left in
 * the bodies.
 */
namespace Harvengard.Model.Tests.Core;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(MotionTests))]
public class MotionTests
{
    private static readonly Box Field = new(-10, -5, 10, 5);

    [Fact]
    public void TheIndexAgreesWithAPlainScanEvenOnTiesAndOffTheField()
    {
        var dice = new Random(1);
        var bodies = Enumerable.Range(0, 300).Select(_ => new Body { Position = OnLattice(), Mode = (BodyMode)dice.Next(3) }).ToList();
        var index = new NearestIndex<Body>(Field, Counts);
        index.Rebuild(bodies);

        for (int search = 0; search < 2000; search++)
        {
            var from = OnLattice();
            float atLeast = search % 2 * 1.5f;
            // MinBy keeps the first of equals, so on a tie the index must return the body that
            // comes first in the list. Half-unit coordinates make ties common and their squared
            // distances exact.
            var scanned = bodies.Where(body => Counts(body) && Vector2.Distance(body.Position, from) >= atLeast)
                .MinBy(body => Vector2.DistanceSquared(body.Position, from));
            // The second argument is null or a random body and plays no part in the scan, so it
            // must not change the answer.
            Assert.Same(scanned, index.Nearest(from, search % 3 == 0 ? null : bodies[dice.Next(bodies.Count)], atLeast));
        }

        // Reaches 13 across and 7 up, past the field's edges at 10 and 5.
        Vector2 OnLattice() => new Vector2(dice.Next(-26, 27), dice.Next(-14, 15)) / 2;

        static bool Counts(Body body) => body.Mode != BodyMode.Ghostly;
    }

    [Fact]
    public void AWalkerSlipsPastABodyDeadAheadAndIsStoppedByAWall()
    {
        var solver = new BodySolver(Field, radius: 0.2f, new Box(3, -9, 4, 9));
        // Walker, post and goal all lie on y = 0, so nothing in the setup favours one side.
        var (walker, post) = (new Body { Position = -Vector2.UnitX, Mode = BodyMode.Pushable }, new Body());
        for (int step = 0; step < 400; step++)
        {
            walker.Position = Motion.Towards(walker.Position, new Vector2(8, 0), speed: 1);
            solver.Solve([walker, post]);
        }

        Assert.Equal(Vector2.Zero, post.Position);
        // The wall begins at 3 and the radius is 0.2, hence 2.8.
        Assert.Equal(2.8f, walker.Position.X, 0.001f);
        // An x of 3.7 is inside the wall, nearer its far face, and comes out at 4 + 0.2; a y of 7
        // is cut to the field's edge.
        Assert.Equal(new Vector2(4.2f, 5), solver.Confine(new Vector2(3.7f, 7)));
    }

    [Fact]
    public void ACrowdIsKeptApartExactlyAsEverAndTheSameByAReusedSolver()
    {
        // Pinned: the same crowd must come out to the same bit, or saved battles would play out differently.
        var dice = new Random(3);
        var crowd = Enumerable.Range(0, 600).Select(_ => new Body { Position = Field.Min + Field.Size * new Vector2(dice.NextSingle(), dice.NextSingle()), Mode = (BodyMode)dice.Next(3) }).ToList();
        var reused = new BodySolver(Field, radius: 0.2f, new Box(3, -9, 4, 2)) { ElbowRoom = 0.7f };
        for (int step = 0; step < 60; step++)
        {
            foreach (var body in crowd.Where(body => body.Mode == BodyMode.Pushable))
            {
                body.BeginStep();
                body.Position = Motion.Towards(body.Position, Vector2.Zero, speed: 2);
            }
            reused.Solve(crowd);
        }
        // Each body's X bits fill the low half and its Y bits the high half; multiplying after
        // each one makes their order count too.
        ulong digest = 14695981039346656037;
        foreach (var body in crowd)
            digest = (digest ^ (uint)BitConverter.SingleToInt32Bits(body.Position.X) ^ ((ulong)(uint)BitConverter.SingleToInt32Bits(body.Position.Y) << 32)) * 1099511628211;
        Assert.Equal("4E0621839F78EE61", digest.ToString("X16"));

        var few = crowd.Take(40).Select(body => new Body { Position = body.Position, Mode = body.Mode }).ToList();
        var copies = few.Select(body => new Body { Position = body.Position, Mode = body.Mode }).ToList();
        // The solver has just served 600 bodies, so anything it kept from them would set these 40
        // apart from the copies.
        reused.Solve(few);
        new BodySolver(Field, radius: 0.2f, new Box(3, -9, 4, 2)) { ElbowRoom = 0.7f }.Solve(copies);
        Assert.Equal(copies.Select(body => body.Position), few.Select(body => body.Position));
    }
}
