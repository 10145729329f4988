/*
 * Builds small maps with BareGrid and checks what NavGrid makes of them: footing, sight, distance,
 * penalties, neighbours, the tile under a point and the lock against rebuilding. Nodes are
 * addressed as column and row, with row 0 first in the text. A diagonal step counts as one, so a
 * neighbourhood is a square.
 */
namespace Vantorquay.Game.Tests.Battlefield;

public sealed class GridTests
{
    /// <summary>
    /// A half wall or a pit takes away only the footing: sight and the distance of 4 run across it.
    /// A wall blocks both, and the gap in the last row then gives a way round of 6 steps.
    /// </summary>
    [Theory]
    [InlineData(".....", true, true, 4)]
    [InlineData("..=..", false, true, 4)]
    [InlineData("..~..", false, true, 4)]
    [InlineData("..#..", false, false, NavGrid.UnreachableDistance)]
    [InlineData("..#.. ..#.. ..#.. .....", false, false, 6)]
    public void Scenery_decides_footing_sight_and_distance(string rows, bool walkable, bool sees, int distance)
    {
        using var board = new BareGrid(rows);
        Assert.Equal(walkable, board[2, 0].walkable);
        Assert.Equal(sees, board.grid.NodeLineOfSightCheck(board[0, 0], board[4, 0], false));
        Assert.Equal(distance, board.grid.DistanceBetweenNodes(board[0, 0], board[4, 0]));
    }

    /// <summary>
    /// The 49 of the one muddy tile is shared by 7 x 7 = 49 tiles, 1 for each. The map is 9 by 9,
    /// so its outer ring lies 4 away and must stay at 0.
    /// </summary>
    [Fact]
    public void A_penalty_is_spread_evenly_over_the_seven_by_seven_box_around_it()
    {
        var rows = Enumerable.Range(0, 9).Select(y => y == 4 ? "....,...." : ".........");
        using var board = new BareGrid(string.Join(' ', rows), mudPenalty: 49);
        Assert.All(board.grid.GetAllNodes(),
            node => Assert.Equal(board.grid.NodeGridDistance(node, board[4, 4]) <= 3 ? 1 : 0, node.movementPenalty));
    }

    [Fact]
    public void Neighbourhoods_run_column_by_column_and_stop_at_the_edge()
    {
        using var board = new BareGrid(".... .... .... ....");
        // The last argument decides whether the node itself is in the result.
        Assert.Equal([board[0, 0], board[0, 1], board[1, 0], board[1, 1]], board.grid.GetNeighbours(board[0, 0], 1, true));
        // A range of 2 with a minimum of 1 leaves out the nodes within 1 step and keeps the outer
        // ring.
        Assert.Equal([board[0, 2], board[1, 2], board[2, 0], board[2, 1], board[2, 2]],
            board.grid.GetNeighbours(board[0, 0], 2, 1, false));
    }

    [Fact]
    public void Free_neighbours_avoid_walls_and_figures_and_fall_back_when_there_are_none()
    {
        using var board = new BareGrid(".#. ...");
        // With the wall at (1, 0) and a figure on (0, 1), the corner has just one free neighbour,
        // (1, 1), so even the random choice is certain.
        board[0, 1].SetOccupied(true);
        Assert.Equal(board[1, 1], board.grid.GetRandomNeighbour(board[0, 0], board[2, 0]));
        Assert.Equal(board[1, 1], board.grid.GetClosestNeighbour(board[0, 0], board[0, 1], 2));

        board[1, 1].SetOccupied(true);
        // With no free neighbour left, the node given as second argument comes back, whereas the
        // search for a spawn node gives null.
        Assert.Equal(board[2, 0], board.grid.GetRandomNeighbour(board[0, 0], board[2, 0]));
        Assert.Null(board.grid.GetValidSpawnNode(board[0, 0], 1));
    }

    [Fact]
    public void The_pointer_picks_the_tile_that_it_is_over_right_up_to_the_tiles_edges()
    {
        using var board = new BareGrid("............ ............");
        foreach (var node in board.grid.GetAllNodes())
        {
            Assert.Equal(node, board.grid.NodeFromWorldPoint(node.worldPosition));
            // An offset of 0.49 stays just inside the tile, whose edge is 0.5 from its centre. The
            // two checks take opposite corners.
            Assert.Equal(node, board.grid.NodeUnderPointer(node.worldPosition + new Vector3(0.49f, 0, -0.49f)));
            Assert.Equal(node, board.grid.NodeUnderPointer(node.worldPosition + new Vector3(-0.49f, 0, 0.49f)));
        }

        // A point far off the map is held to the nearest tile, here the last column and the first
        // row.
        Assert.Equal(board[11, 0], board.grid.NodeUnderPointer(new Vector3(99, 0, -99)));
    }

    [Fact]
    public void A_grid_that_stands_refuses_to_be_built_again()
    {
        using var board = new BareGrid("... ...");
        var before = board.grid.grid;
        Assert.True(board.grid.lockGridBuild);

        // The new size has no effect while the lock is on; once it is off, the same call gives 9 x
        // 9 = 81 nodes.
        board.grid.gridWorldSize = new Vector2(9, 9);
        board.grid.CreateGrid();
        Assert.Same(before, board.grid.grid);

        board.grid.lockGridBuild = false;
        board.grid.CreateGrid();
        Assert.Equal(81, board.grid.MaxSize);
    }
}
