/*
 * Walks enemies along a row of the tavern floor and checks where they end up and which nodes they
 * hold. The constructor opens the arena, puts up a fence, waits for the navigation grid and then
 * switches the spawner off so the row stays empty. The tests place enemies by column, with depth
 * zero, and let the driver step until the walk ends.
 */
namespace Vantorquay.Game.Tests;

public sealed class LocomotionTests : IDisposable
{
    private const int FenceColumn = 3;

    private readonly GameDriver game = GameDriver.AtMainMenu();

    public LocomotionTests()
    {
        // The taproom's middle is open floor. The fight is kept from starting, so that nobody else takes it.
        game.OpenArena(ePuppetShowEnvironments.eTavern, 0);
        // The fence is one unit thick but 20 long across the row, so a walker has no way round it
        // to the columns beyond.
        new SceneObject("Fence").Add(new BoxCollider { layer = Layers.LowObstacle, center = new(FenceColumn, 0, 0), size = new(1, 1, 20) });
        // NodeAt needs the finished grid, and the spawner is switched off as soon as it exists,
        // before any test body runs.
        game.WaitUntil(() => NavGrid.instance!.gridCreated);
        SpawnManager.instance!.sceneObject.SetActive(false);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walk_hops_over_whoever_is_in_the_way_and_takes_its_node_as_it_ends()
    {
        var walker = Stand(-2).locomotion;
        Stand(-1);
        var (crossed, highest) = (0, 0f);
        // Counts crossings of the occupied node, which shows that the walker went over its
        // neighbour and did not go round.
        NodeAt(-1).onTraverse += _ => crossed++;

        walker.SetDestination(NodeAt(0).worldPosition);
        // The height is sampled after each step because the hop is over by the time the walk ends.
        game.stepped += () => highest = MathF.Max(highest, walker.sceneObject.position.Y);
        game.WaitUntil(() => !walker.isPathing);

        // The walker frees the node it left and takes the one it reached, while the neighbour
        // keeps its own.
        Assert.Equal([false, true, true], [NodeAt(-2).occupied, NodeAt(-1).occupied, NodeAt(0).occupied]);
        Assert.Equal(NodeAt(0).worldPosition, walker.sceneObject.position);
        Assert.Equal(1, crossed);
        // A hop that follows h × t × (1 − t) peaks at t = 0.5, a quarter of the jump height.
        Assert.Equal(walker.jumpHeight / 4, highest, 0.02f);
    }

    [Fact]
    public void A_stopped_walker_holds_where_it_is_and_goes_on_when_let_go()
    {
        var walker = Stand(-2).locomotion;
        walker.SetDestination(NodeAt(0).worldPosition);
        // Waits until the walker is 0.3 into its walk from -2, so that it is stopped between
        // nodes.
        game.WaitUntil(() => walker.sceneObject.position.X > -1.7f);

        walker.isStopped = true;
        var held = walker.sceneObject.position;
        game.StepSeconds(1);
        Assert.Equal(held, walker.sceneObject.position);
        // Stopping is only a pause: the path is kept, so releasing the walker finishes the same
        // walk without a new destination.
        Assert.True(walker.isPathing);

        walker.isStopped = false;
        game.WaitUntil(() => !walker.isPathing);
        Assert.Equal(NodeAt(0).worldPosition, walker.sceneObject.position);
    }

    [Fact]
    public void A_move_with_no_way_there_ends_at_once()
    {
        var walker = Stand(-2).locomotion;

        // The call reports true even though the target lies behind the fence. The walk ends within
        // the next three frames, and the start node stays held.
        Assert.True(walker.SetDestination(NodeAt(FenceColumn + 1).worldPosition));
        game.Step(3);

        Assert.False(walker.isPathing);
        Assert.True(NodeAt(-2).occupied);
    }

    [Fact]
    public void The_first_warp_frees_nothing_and_later_ones_free_the_node_left()
    {
        Stand(0);
        var newcomer = NewEnemy();
        // The newcomer stands on a node that someone else holds. Its first placement must not free
        // that node, since it never took it; the later warp must free node 1, which it did take.
        newcomer.sceneObject.position = NodeAt(0).worldPosition;

        newcomer.SetUpEntity(NodeAt(1).worldPosition);
        newcomer.locomotion.Warp(NodeAt(2).worldPosition);

        Assert.Equal([true, false, true], [NodeAt(0).occupied, NodeAt(1).occupied, NodeAt(2).occupied]);
    }

    private static Node NodeAt(int x) => NavGrid.instance!.NodeFromWorldPoint(new(x, 0, 0));

    private static Enemy NewEnemy() => EnemyFactory.Create(Content.All<EnemyTemplate>()[0]);

    private static Enemy Stand(int x)
    {
        var enemy = NewEnemy();
        enemy.SetUpEntity(NodeAt(x).worldPosition);
        return enemy;
    }
}
