/*
 * Runs path finding and walking agents on small levels built in code, and compares the outcome
 * with distances worked out from the obstacles. Level lays the ground, Box or AddObstacle puts
 * things in the way, and Agent sets a walker going. FindPath fills the shared path list, which
 * Length and the assertions then read, so a result must be used before the next search. Walking
 * only progresses while a test steps the frames.
 */
namespace Ravok.Tests;

public sealed class NavigationTests : PhysicsRun
{
    private readonly List<Vector3> path = [];

    [Fact]
    public void APathIsTautAroundWhatStandsInTheWayAndIgnoresWhatDoesNot()
    {
        var level = Level(60).SceneObject;
        // This box covers x -1 to 1 and z -4 to 6, so the way round its z = -4 end is the shorter.
        // The strip at x = -5 is only 0.1 high and the beam at x = 5 starts at height 2.5, so
        // neither may bend the path.
        Box(new Vector3(0, 1, 1), new Vector3(2, 2, 10), level);
        Box(new Vector3(-5, 0.05f, 0), new Vector3(1, 0.1f, 50), level);
        Box(new Vector3(5, 3, 0), new Vector3(1, 1, 50), level);

        Assert.True(Navigation.FindPath(Vector3.Left * 20, Vector3.Right * 20, path));
        // With 0.4 of clearance the corners lie at x = -1.4 and 1.4, z = -4.4. Each slanted leg
        // spans 18.6 by 4.4 and the stretch between them is 2.8, about 41.03 in all.
        var shortest = 2 * new Vector2(18.6f, 4.4f).Length() + 2.8f;
        Assert.InRange(Length(), shortest, shortest + 0.2f);
        Assert.True(Navigation.FindPath(new Vector3(-29, 0, -20), new Vector3(29, 0, -9), path));
        Assert.Equal(2, path.Count);
    }

    [Fact]
    public void AnUnreachableDestinationGivesTheNearestReachablePoint()
    {
        // The wall spans x 4.5 to 5.5 and is longer than the ground, so there is no way round. The
        // path still gets filled, and ends 0.4 short of the wall at x = 4.1.
        Level(40).AddObstacle(Vector3.Right * 5, new Vector2(1, 50));
        Assert.False(Navigation.FindPath(Vector3.Left * 10, new Vector3(15, 0, 3), path));
        Near.Equal(new Vector3(4.1f, 0, 3), path[^1], 0.01f);

        // From 5.2 the free edges are 4.1 and 5.9; the second is nearer, 0.7 away against 1.1.
        Near.Equal(Vector3.Right * 5.9f, Navigation.NearestPoint(Vector3.Right * 5.2f, 1.5f)!.Value, 0.01f);
        Assert.Null(Navigation.NearestPoint(Vector3.Right * 22, 1.5f));
        Assert.Null(Navigation.NearestPoint(Vector3.Up * 3, 1.5f));
        Assert.Null(Navigation.NearestPoint(new Vector3(float.NaN), 1.5f));
    }

    [Fact]
    public void AnAgentClimbsARampStopsWhenToldAndArrives()
    {
        var level = Level(10);
        // The ramp rises 3 over a length of 10, hence height 1.5 at x = 10. It is only 4 wide, so
        // an agent starting at z = 4 must turn in to reach it.
        level.AddGround(new(5, 0, -2), new(15, 3, -2), new(15, 3, 2), new(5, 0, 2));
        level.AddGround(new Vector3(20, 3, 0), new Vector2(10));
        var agent = Agent(new Vector3(0, 0, 4), new Vector3(20, 3, 4));
        RunUntil(() => agent.Transform.Position.X > 10);
        Assert.Equal(1.5f, agent.Transform.Position.Y, 0.05f);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.05f);

        agent.IsStopped = true;
        RunFor(3);
        Assert.True(agent.Transform.Position.X < 11 && agent.Velocity == default);
        agent.IsStopped = false;
        RunFor(5);
        Near.Equal(new Vector3(20, 3, 4), agent.Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void ACrowdPassesADoorwayAndDoesNotStack(float frameRate)
    {
        var level = Level(40);
        // The two walls leave a gap from z = -0.7 to 0.7. All the agents start on one spot, so
        // they must also push apart.
        level.AddObstacle(Vector3.Forward * 10.7f, new Vector2(1, 20));
        level.AddObstacle(Vector3.Back * 10.7f, new Vector2(1, 20));
        var agents = Enumerable.Range(0, 100).Select(_ => Agent(new Vector3(-10, 0, 5), Vector3.Right * 12)).ToList();
        RunFor(50, 1 / frameRate);

        var places = agents.ConvertAll(agent => agent.Transform.Position);
        Assert.All(places, place => Assert.InRange(place.X, 4, 20));
        // Take(i) compares each pair once. The lower bound forbids stacking.
        Assert.InRange(places.SelectMany((a, i) => places.Take(i).Select(b => Vector3.Distance(a, b))).Min(), 0.45f, 1);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void InAClutteredLevelAgentsArriveWithoutEnteringAnObstacle(int seed, bool onAGrid)
    {
        Chance.Seed(seed);
        var level = Level(150).SceneObject;
        for (var i = 0; i < 400; i++)
        {
            var size = new Vector3(Chance.Range(1, 4), 2, Chance.Range(1, 7));
            // Rounding puts centres on whole coordinates without any turn, so box edges can line
            // up exactly; the other case turns them freely.
            var box = Box(onAGrid ? Vector3.Round(Anywhere()) : Anywhere(), size, level);
            box.Transform.Euler = Vector3.Up * (onAGrid ? 0 : Chance.Range(0, 360));
        }
        var walks = Enumerable.Range(0, 150).Select(_ => (From: Anywhere(), To: Anywhere())).Select(ends =>
        {
            Navigation.FindPath(ends.From, ends.To, path);
            var agent = Agent(ends.From, ends.To);
            (agent.Radius, agent.Speed) = (0.01f, 5);
            // A destination may lie inside a box, so the end of the path found is kept as the
            // place to arrive at. It has to be read here, because the next walk refills the list.
            return (Agent: agent, End: path[^1]);
        }).ToList();

        for (var turn = 0; turn < 100; turn++)
        {
            RunFor(0.5f, 1 / 30f);

            // Half of them plan again and again, as a chaser does, and must not dither between two ways.
            walks[..75].ForEach(walk => walk.Agent.Destination = walk.Agent.Destination);
            // The radius of 0.38 is just under the 0.4 clearance of the paths, leaving a little
            // room for cutting corners.
            Assert.All(walks, walk => Assert.False(Physics.AnyInSphere(walk.Agent.Transform.Position, 0.38f)));
        }
        Assert.All(walks, walk => Near.Equal(walk.End, walk.Agent.Transform.Position, 0.2f));

        static Vector3 Anywhere() => new(Chance.Range(-74f, 74), 0, Chance.Range(-74f, 74));
    }

    [Fact]
    public void AChasingCrowdWithBoneCollidersMakesNoGarbage()
    {
        var level = Level(60).SceneObject;
        Box(Vector3.Up, new Vector3(3, 2, 12), level);
        var agents = Enumerable.Range(0, 100).Select(i => Agent(new Vector3(-25, 0, i * 0.5f - 25), default)).ToList();
        foreach (var agent in agents)
            Ball(agent.Transform.Position, 0.2f, agent.SceneObject.Add<ColliderGroup>().SceneObject);

        // The first chase lets buffers grow and code compile, so that the second measures only
        // what recurs, at most 16 bytes a frame.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 120 * 16);

        void Chase()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                agents[frame % 100].Destination = Vector3.Right * 10;
                Physics.CastRay(Vector3.Left * 5, Vector3.Left, out _);
                Step();
            }
        }
    }

    private static NavigationSurface Level(float side) =>
        Place<NavigationSurface>(default, surface => surface.AddGround(Vector3.Zero, new Vector2(side)));

    private static NavigationAgent Agent(Vector3 from, Vector3 to) =>
        Place<NavigationAgent>(from, agent => agent.Destination = to);

    private float Length() => path.Zip(path.Skip(1), Vector3.Distance).Sum();
}
