/*
 * Checks the navigation mesh and the agents that drive on it, on a flat floor of 40 by 40 with
 * walls made of 2 by 2 tiles. A test first builds the mesh, which keeps walkable points one agent
 * radius away from walls and floor edges, and then samples points, calculates paths or steps
 * agents. The mesh is reached through static calls, so the latest Build is what the queries and
 * agents after it use. Expected positions follow from the radius: with radius 1 a wall face at z
 * -1 gives a limit at z -2, and the floor's edge at 20 gives 19.
 */
using Vornex.Engine.Maths;
using Vornex.Engine.Navigation;
using Vornex.Engine.Objects;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public sealed class NavigationTests : TestWorld
{
    static readonly Rect Floor = new(-20, -20, 40, 40);

    /// <summary>
    /// Tiles lie side by side along x and reach from z -1 to 1. The span should be even, since the
    /// division drops a remainder: from 10 to 20 gives five tiles.
    /// </summary>
    static IEnumerable<Rect> Row(int fromX, int toX) =>
        Enumerable.Range(0, (toX - fromX) / 2).Select(i => new Rect(fromX + 2 * i, -1, 2, 2));

    static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// The warp comes before the destination, so that the path is sought from the given start.
    /// </summary>
    static NavMeshAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = Spawn<NavMeshAgent>();
        agent.Speed = 8;
        agent.Warp(from);
        agent.SetDestination(to);
        return agent;
    }

    [Fact]
    public void A_tank_slides_along_a_tiled_wall_without_a_bump_and_stops_in_a_corner()
    {
        NavMesh.Build(Floor, Row(-20, 20), agentRadius: 1);
        var position = At(-10, -2);
        for (int i = 1; i <= 400; i++)
        {
            // Each step pushes 0.1 along the wall and 0.1 into it, and feeds the sampled point
            // back in. The push into the wall must vanish without slowing the slide. Step 290
            // reaches x 19, and the remaining 110 steps press into the corner.
            Assert.True(NavMesh.SamplePosition(position + At(0.1f, 0.1f), out position, 0.5f));
            Assert.Equal(0, Vector3.Distance(At(Math.Min(-10 + i * 0.1f, 19), -2), position), 0.01f);
        }

        // The nearest walkable point is at z -2, 0.6 away and so out of reach of 0.5. In the next
        // check the point lies over open floor but 1 above it, which shows that height counts too.
        Assert.False(NavMesh.SamplePosition(At(0, -1.4f), out _, 0.5f));
        Assert.False(NavMesh.SamplePosition(new Vector3(0, 1, -9), out _, 0.5f));
        Assert.True(NavMesh.SamplePosition(At(90, 90), out position, float.PositiveInfinity));
        Assert.Equal(0, Vector3.Distance(At(19, 19), position), 0.01f);
    }

    [Fact]
    public void On_random_maps_no_walkable_point_is_nearer_than_the_sample_and_paths_can_be_driven_both_ways()
    {
        NavMeshPath there = new(), back = new();
        for (int map = 0; map < 12; map++)
        {
            Rect[] walls = [.. Enumerable.Range(0, 50).Select(_ => new Rect(2 * Rng.Range(-10, 10), 2 * Rng.Range(-10, 10), 2, 2))];
            // A gap one tile wide shrinks to a line at radius 1 and to a strip of 0.4 at radius
            // 0.8, so both the degenerate and the ordinary lane are tried.
            NavMesh.Build(Floor, walls, map % 2 == 0 ? 1 : 0.8f);
            for (int trial = 0; trial < 40; trial++)
            {
                Vector3 point = At(Rng.Range(-21f, 21), Rng.Range(-21f, 21)), goal = At(Rng.Range(-19f, 19), Rng.Range(-19f, 19));
                Assert.True(NavMesh.SamplePosition(point, out var nearest, 30));
                Assert.True(NavMesh.SamplePosition(nearest, out _, 0));
                float nearer = Vector3.Distance(point, nearest) - 0.02f;
                // A ring of points, 0.02 closer than the sample, is tested every 5 degrees with no
                // reach; a walkable one would mean the sample was not the nearest. The loop is
                // skipped when the point is itself walkable, as the distance is then negative.
                for (int degrees = 0; nearer > 0 && degrees < 360; degrees += 5)
                    Assert.False(NavMesh.SamplePosition(point + Quaternion.Euler(0, degrees, 0) * At(0, nearer), out _, 0));

                NavMesh.CalculatePath(point, goal, there);
                NavMesh.CalculatePath(goal, point, back);
                Assert.Equal(there.Status, back.Status);
                // Partial paths end on different sides of whatever parts the two points, so their
                // lengths need not agree.
                Assert.True(there.Status == NavMeshPathStatus.Partial || Math.Abs(there.Length - back.Length) < 0.05f);
                for (int i = 1; i < there.Corners.Length; i++)
                    Assert.True(NavMesh.IsClear(there.Corners[i - 1], there.Corners[i]));
            }
        }
    }

    [Fact]
    public void An_obstacle_closes_a_gate_until_it_is_switched_off()
    {
        NavMesh.Build(Floor, [.. Row(-20, 6), .. Row(10, 20)], agentRadius: 1);
        // The gap runs from x 6 to 10, and an obstacle 4 wide centred at 8 fills it.
        var gate = new SceneObject().AddComponent(new NavMeshObstacle { Size = new Vector3(4, 2, 2) });
        gate.Transform.Position = At(8, 0);
        var path = new NavMeshPath();

        foreach (bool isClosed in new[] { true, false, true })
        {
            gate.Enabled = isClosed;
            NavMesh.CalculatePath(At(0, -10), At(0, 10), path);
            Assert.Equal(isClosed ? NavMeshPathStatus.Partial : NavMeshPathStatus.Complete, path.Status);
            // A closed gate leaves a partial path straight up to the wall's limit, 8 long. With
            // the gate open, the way through the gap is about 25, against 20 straight across. The
            // third round shows that switching the obstacle on again closes the gate again.
            Assert.Equal(0, Vector3.Distance(At(0, isClosed ? -2 : 10), path.Corners[^1]), 0.01f);
            Assert.Equal(isClosed ? 8 : 25.0f, path.Length, 0.1f);
        }
    }

    [Fact]
    public void An_agent_waits_while_stopped_then_rounds_a_wall_and_halts_within_its_stopping_distance()
    {
        NavMesh.Build(Floor, Row(-20, 10), agentRadius: 1);
        var agent = Agent(At(0, -10), At(0, 10));
        (agent.StoppingDistance, agent.IsStopped) = (1, true);
        StepSeconds(1);
        Assert.Equal(At(0, -10), agent.Transform.Position);

        agent.IsStopped = false;
        // The way round the wall's end at x 10 is about 31 long, nearly 4 s at speed 8.
        StepSeconds(4.6f);
        Assert.False(agent.HasPath);
        Assert.InRange(Vector3.Distance(At(0, 10), agent.Transform.Position), 0.3f, 0.99f);
    }

    [Fact]
    public void Two_agents_in_a_lane_made_for_one_both_get_through()
    {
        // The lane is 2.2 wide, which leaves the agents' centres a strip of only 0.2, too narrow
        // to pass side by side.
        NavMesh.Build(new Rect(-20, -1.1f, 40, 2.2f), [], agentRadius: 1);
        NavMeshAgent east = Agent(At(-10, 0), At(10, 0)), west = Agent(At(10, 0), At(-10, 0));
        StepSeconds(10);
        Assert.True(east.Transform.Position.X > 9 && west.Transform.Position.X < -9);
    }

    [Fact]
    public void Agents_pass_each_other_head_on_and_do_not_pile_up_on_one_spot()
    {
        NavMesh.Build(Floor, [], agentRadius: 1);
        NavMeshAgent east = Agent(At(-10, 0), At(10, 0)), west = Agent(At(10, 0), At(-10, 0));
        float Apart() => Vector3.Distance(east.Transform.Position, west.Transform.Position);
        // The limit is a little under two radii, so a slight overlap is allowed. It is checked
        // before each step, on the whole way past each other.
        for (int frame = 0; frame < 240; frame++, Step())
            Assert.True(Apart() > 1.8f);
        Assert.False(east.HasPath || west.HasPath);

        // Both now want the same spot, so at least one must settle for a place beside it.
        east.Destination = west.Destination = At(0, 5);
        StepSeconds(5);
        Assert.True(Apart() > 1.8f);
    }
}
