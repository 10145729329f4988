/*
 * Checks path finding on small maps: direct searches, queued ones, the smoothed Path and a Unit
 * that walks along it. Direct searches answer at once, while queued answers and the walker need
 * the world to be stepped. A path leaves out the node it starts from and lists world positions, so
 * the tests turn these back into nodes or compare positions.
 */
using Path = Vantorquay.Game.Battlefield.Paths.Path;

namespace Vantorquay.Game.Tests.Battlefield;

public sealed class PathTests
{
    /// <summary>
    /// 'steps' is null where there is no way, be it a wall between or a wall on the goal itself. A
    /// step may pass diagonally between two walls, as in '.# #.', and the winding map takes 12
    /// steps with its corners cut.
    /// </summary>
    [Theory]
    [InlineData(".", 0)]
    [InlineData(".....", 4)]
    [InlineData("... ... ...", 2)]
    [InlineData(".# #.", 1)]
    [InlineData("..... ####. ..... .#### .....", 12)]
    [InlineData("..#..", null)]
    [InlineData("....#", null)]
    public void A_path_joins_opposite_corners_in_the_fewest_steps(string rows, int? steps)
    {
        using var board = new BareGrid(rows);
        var (start, goal) = (board[0, 0], board.grid.GetAllNodes()[^1]);
        // The start is put in front again, so the steps are one fewer than the nodes. With no path
        // only the start is left, which gives 0.
        var path = board.paths.QuickFindPath(start, goal).Select(board.grid.NodeFromWorldPoint).Prepend(start).ToList();

        Assert.Equal(steps ?? 0, path.Count - 1);
        Assert.All(path.Zip(path.Skip(1)),
            step => Assert.True(step.Second.walkable && board.grid.NodeGridDistance(step.First, step.Second) == 1));
        // The way back is just as long. A limit equal to the length is enough and one less is not;
        // without a path, neither 99 nor 98 helps.
        Assert.Equal(steps is not null, board.paths.CanPathToTarget(goal, start, steps ?? 99));
        Assert.False(board.paths.CanPathToTarget(goal, start, (steps ?? 99) - 1));
    }

    [Fact]
    public void Figures_do_not_block_a_path_but_costly_ground_bends_it()
    {
        using var board = new BareGrid("... ...");
        board[1, 0].SetOccupied(true);
        Assert.Equal(board[1, 0].worldPosition, board.paths.QuickFindPath(board[0, 0], board[2, 0])[0]);

        // The way through (1, 1) also takes 2 steps because diagonals count as one, so the penalty
        // alone decides.
        board[1, 0].movementPenalty = 9;
        Assert.Equal(board[1, 1].worldPosition, board.paths.QuickFindPath(board[0, 0], board[2, 0])[0]);
    }

    [Fact]
    public void A_simplified_straight_run_keeps_only_its_last_two_nodes()
    {
        using var board = new BareGrid(".....");
        board.paths.simplifyPath = true;
        // The full path would be the nodes 1, 2, 3 and 4.
        Assert.Equal([board[3, 0].worldPosition, board[4, 0].worldPosition], board.paths.QuickFindPath(board[0, 0], board[4, 0]));
    }

    [Fact]
    public void Queued_searches_are_answered_in_order_a_frame_apart_whatever_is_searched_meanwhile()
    {
        using var board = new BareGrid("....#.");
        List<(int steps, bool found)> answers = [];
        foreach (var goal in new[] { board[3, 0], board[5, 0] })
            PathRequestManager.RequestPath(board[0, 0].worldPosition, goal.worldPosition,
                (path, found) => answers.Add((path.Length, found)));
        // A direct search in between must neither answer the queued requests nor spoil their
        // results.
        board.paths.QuickFindPath(board[3, 0], board[0, 0]);

        Assert.Empty(answers);
        while (answers.Count == 0) board.world.Step();
        Assert.Equal([(3, true)], answers);
        board.world.Step();
        // The wall at column 4 cuts off the second goal, which is answered with an empty path and
        // false, not left out.
        Assert.Equal([(3, true), (0, false)], answers);
    }

    [Fact]
    public void A_waypoint_counts_as_passed_a_little_early_except_for_the_last()
    {
        // The first waypoint is at x = 2 and its line lies 0.5 before it, at 1.5, between the two
        // points tested. Counted back from the end the legs add up to 2 and then 4, and the second
        // sum exceeds the stopping distance of 3, hence index 1.
        var path = new Path([new(2, 0, 0), new(2, 0, 2), new(2, 0, 4)], Vector3.Zero, turnDst: 0.5f, stoppingDistance: 3);
        Assert.False(path.turnBoundaries[0].HasCrossedLine(new Vector2(1.4f, 0)));
        Assert.True(path.turnBoundaries[0].HasCrossedLine(new Vector2(1.6f, 0)));
        Assert.Equal(0, path.turnBoundaries[path.finishLineIndex].DistanceFromPoint(new Vector2(2, 4)), 0.01f);
        Assert.Equal(1, path.slowDownIndex);
    }

    [Fact]
    public void A_chasing_walker_heads_for_its_target_and_plans_again_when_the_target_moves()
    {
        using var board = new BareGrid("......... ......... .........");
        var target = new SceneObject("Target") { position = board[8, 1].worldPosition };
        var walker = new SceneObject("Walker") { position = board[0, 1].worldPosition };
        walker.Add(new Unit { target = target, speed = 4, stoppingDistance = 2 });
        float DistanceLeft() => Vector3.Distance(walker.position, target.position);

        var start = DistanceLeft();
        for (var frame = 0; frame < 180; frame++) board.world.Step();
        // Only half the way is demanded, because the walker stops short of its target and need not
        // arrive by a given frame.
        Assert.InRange(DistanceLeft(), 0, start / 2);

        // The target jumps to where the walker set out, so the old path is of no use and the
        // distance shrinks only if a new one is found.
        target.position = board[0, 1].worldPosition;
        var away = DistanceLeft();
        for (var frame = 0; frame < 180; frame++) board.world.Step();
        Assert.InRange(DistanceLeft(), 0, away / 2);
    }
}
