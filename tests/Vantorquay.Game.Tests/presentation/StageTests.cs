/*
 * Checks the arena as the player sees and handles it: the grid under the pointer, the choice of
 * arena, the backdrop, the camera, and motions during a pause. Tests that need a real arena start
 * at the main menu, open the arena and wait for the grid or the hero before they read the scene's
 * singletons. The others build just the objects they need in an empty game. Frames and seconds are
 * stepped by hand, so positions can be compared with worked-out values.
 */
namespace Vantorquay.Game.Tests;

public sealed class StageTests
{
    [Fact]
    public void The_grid_and_the_pointer_agree_with_the_map_of_every_arena()
    {
        using var game = GameDriver.AtMainMenu();
        foreach (var theme in new EnvironmentCreator().environmentTypes)
            foreach (var (index, arena) in theme.environments.Index())
            {
                game.OpenArena(theme.enviroType, index);
                // The nodes can be asked for only after the grid has been created for the arena
                // just opened.
                game.WaitUntil(() => NavGrid.instance!.gridCreated);
                Assert.All(arena.layout.cells, cell =>
                {
                    // The probe lies 0.45 off the cell's centre on both axes, so a grid that is
                    // slightly shifted picks a neighbour, which a probe at the centre could miss.
                    // Going to the screen and back as a ray takes the same route as a pointer.
                    var nearCorner = arena.layout.PositionOf(cell) + new Vector3(0.45f, 0, -0.45f);
                    var ray = Camera.main!.ScreenPointToRay(Camera.main.WorldToScreenPoint(nearCorner).AsVector2());
                    Assert.True(Physics.Raycast(ray, Layers.Ground, out var hit));
                    var node = NavGrid.instance!.NodeUnderPointer(hit.point);
                    Assert.Equal((cell.x, cell.y, arena.layout.IsWalkable(cell)), (node.gridX, node.gridY, node.walkable));
                });
            }
    }

    [Fact]
    public void With_the_debug_handler_present_its_switch_alone_decides_the_arena_overrides()
    {
        (ePuppetShowEnvironments, int) Arena(bool debugOn)
        {
            // Each call runs a game of its own, which is disposed of on return. A handler that is
            // already there is reused, so that two do not compete over the switch.
            using var game = GameDriver.AtMainMenu();
            (MasterDebugHandler.instance ?? new SceneObject("Debug").Add(new MasterDebugHandler())).debugOn = debugOn;
            new FightSetUp { arena = (ePuppetShowEnvironments.eCave, 3) }.Enter(game);
            Assert.Equal(debugOn, game.errors.Contains("eNumSize has no arena -1: the first arena stands in"));
            // The result is read from static members, so it must be taken before the next call
            // opens another arena.
            return (EnvironmentCreator.usedEnviro, EnvironmentCreator.usedIdx);
        }

        Assert.Equal((ePuppetShowEnvironments.eCave, 3), Arena(false));
        // Switched on, the overrides take effect although they are left at "none", and the first arena stands in.
        Assert.Equal((ePuppetShowEnvironments.eTavern, 0), Arena(true));
    }

    [Fact]
    public void A_scrolling_backdrop_slides_left_and_starts_again_past_the_right_edge()
    {
        using var game = new GameDriver();
        var picture = new Widget("Backdrop", new Canvas("Screen")) { sizeDelta = new Vector2(200, 100), anchoredPosition = new(10, 5) };
        new SceneObject("Scroller").Add(new ScrollingBackdrop { moveTarget = picture, scrollSpeed = 60 });

        game.Step(6);
        // Six frames at speed 60 move the picture 6 units, from 10 to 4, with the height
        // untouched. Four more bring it to 0, and it starts again at 1280 plus its own width of
        // 200.
        Assert.Equal(new Vector2(4, 5), picture.anchoredPosition, (a, b) => Vector2.Distance(a, b) < 0.01f);
        game.Step(4);
        Assert.Equal(new Vector2(1280 + 200, 5), picture.anchoredPosition);
    }

    [Fact]
    public void The_move_keys_take_the_camera_over_and_it_stays_where_they_leave_it()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenArena(ePuppetShowEnvironments.eTavern, 0);
        game.WaitForHero();
        var rig = GamePlayCamera.instance!.sceneObject;

        game.Hold(Control.D);
        // Three seconds are enough to reach the limit, half the world's extent. The second after
        // the release would reveal a camera that drifts back to the hero.
        game.StepSeconds(3);
        game.Release(Control.D);
        game.StepSeconds(1);

        Assert.Equal(WorldBounds.instance!.worldExtents.X / 2, rig.position.X);
    }

    [Fact]
    public void Where_one_figure_stands_before_another_the_pointer_picks_the_one_drawn_under_it()
    {
        using var game = GameDriver.AtMainMenu();
        // A spider is drawn low on its sheet: the empty sheet above its head must not take the pointer from the one behind.
        foreach (var crowd in new[] { new[] { "spider", "bouncer" }, ["spider", "spider"] })
        {
            foreach (var theme in new EnvironmentCreator().environmentTypes)
            {
                game.OpenFight(new FightSetUp { arena = (theme.enviroType, 0), level = 1, enemies = crowd });
                // The figures are placed first and a frame is stepped before anything is measured,
                // so the pixels below belong to the final positions.
                var (front, behind) = ArenaVisit.PackEnemiesNear(game.WaitForHero());
                game.Step();
                var (feet, top) = (PixelOf(front.position), PixelOf(front.entityMesh.GetTopOfHead()));
                var rearTop = PixelOf(behind.entityMesh.GetTopOfHead());

                // The front figure's head, over the body of the one behind; then the one behind, just above that head, and
                // midway up to its own.
                var justAbove = Vector2.Lerp(feet, top, 1.08f) with { X = rearTop.X };
                // Vector2.Lerp does not clamp, so 1.08 lands 8% beyond the head: with the feet at
                // 100 and the top at 200, the first two points are at 185 and 208. The last two
                // take their X from the rear figure to stay over its body.
                foreach (var (pixel, meant) in new[] { (Vector2.Lerp(feet, top, 0.85f), front), (justAbove, behind), (new Vector2(rearTop.X, (top.Y + rearTop.Y) / 2), behind) })
                {
                    game.MovePointer(pixel);
                    game.Step();
                    Assert.Same(meant, GridVisualizer.instance!.GetCurrentSelectedEntity());
                }
            }
        }

        static Vector2 PixelOf(Vector3 point) => Camera.main!.WorldToScreenPoint(point).AsVector2();
    }

    [Fact]
    public void Closing_in_after_the_camera_was_taken_past_a_corner_keeps_the_view_on_the_board()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenArena(ePuppetShowEnvironments.eTavern, 2);
        game.WaitForHero();
        // Half the board's size, because the board is centred on the origin in the comparison
        // below. The Y of this two-dimensional size is measured along the world's Z axis.
        var board = NavGrid.instance!.gridWorldSize / 2;

        // The camera's state carries over from key to key, so the order matters: the first two
        // take it to a corner and the rest act from there. Each key gets a second to settle before
        // the view is judged.
        foreach (var (key, seconds) in new[] { (Control.D, 3f), (Control.W, 3f), (Control.Z, 2f), (Control.E, 1f), (Control.Z, 1f) })
        {
            game.Hold(key);
            game.StepSeconds(seconds);
            game.Release(key);
            game.StepSeconds(1);
            var view = GamePlayCamera.instance!.camTransform;
            // Follows the line of sight down to height 0. From height 10 with a forward Y of -0.5
            // the quotient is -20, so the aim is 20 forward-lengths ahead, where the height is 10
            // - 10 = 0.
            var aim = view.position - view.forward * (view.position.Y / view.forward.Y);
            Assert.True(MathF.Abs(aim.X) < board.X && MathF.Abs(aim.Z) < board.Y, $"After {key} the view aims at {aim}, off the board.");
        }
    }

    [Fact]
    public void Hits_add_trauma_up_to_one_and_the_camera_comes_to_rest_straight()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenArena(ePuppetShowEnvironments.eTavern, 0);
        game.WaitForHero();
        var shake = CameraShake.instance!;

        shake.triggerCameraShake(0.2f);
        shake.triggerCameraShake(0.2f);
        // The sum is read before any frame passes, since trauma decays with time.
        Assert.Equal(0.4f, shake.trauma, 0.001f);
        game.Step();
        Assert.NotEqual(Quaternion.Identity, shake.sceneObject.localRotation);

        shake.triggerCameraShake(5);
        Assert.Equal(1, shake.trauma);
        // Full trauma of 1 lasts 1 / traumaDecayRate seconds, and the extra tenth covers rounding
        // to whole frames. Both trauma and rotation must then be exactly at rest, not merely
        // close.
        game.StepSeconds(1 / shake.traumaDecayRate + 0.1f);
        Assert.Equal((0f, Quaternion.Identity), (shake.trauma, shake.sceneObject.localRotation));

        // With this switch on, trauma stays where it was put however long the game runs.
        shake.debugDontReduce = true;
        shake.triggerCameraShake(0.3f);
        game.StepSeconds(1);
        Assert.Equal(0.3f, shake.trauma);
    }

    [Fact]
    public void A_glide_started_without_waiting_ends_free_and_the_view_probe_turns_from_a_wall()
    {
        using var game = new GameDriver();
        new SceneObject("Stage").Add(new CodeAnimationController());
        var camera = GamePlayCamera.Build();
        var start = camera.sceneObject.position;

        // Nothing waits on the glide, so it has to set the camera free by itself. The 3 units of
        // height in the target are ignored: the rig ends 6 units along X at its old height.
        camera.SetCameraTransition(start + new Vector3(6, 3, 0));
        Assert.Equal(GamePlayCamera.eCameraState.transition, camera.cameraState);
        game.WaitUntil(() => camera.cameraState == GamePlayCamera.eCameraState.freeCam);
        Assert.Equal(start + new Vector3(6, 0, 0), camera.sceneObject.position);
        Assert.False(camera.IsAtMaxZoom());

        var target = new Vector3(0, 0.5f, 0);
        Assert.Equal(0, camera.GetPreferedViewAngle(target));
        // The wall stands 5 units from the target, back along the camera's line of sight, so it
        // blocks the view at angle 0. The probe then settles for its next step, a full turn
        // divided by viewBlockCount.
        new SceneObject("Wall") { position = target - camera.camTransform.forward * 5 }.Add(new BoxCollider { layer = Layers.Obstacle });
        game.Step();
        Assert.Equal(360f / camera.viewBlockCount, camera.GetPreferedViewAngle(target));
    }

    [Fact]
    public void The_pointers_mark_follows_it_over_the_board_and_hides_over_the_interface()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenArena(ePuppetShowEnvironments.eTavern, 0);
        game.WaitForHero();
        var canvas = new Canvas("Pointer", order: 900);
        var panel = new Widget("Panel", canvas) { blocksPointer = true }.At(Anchor.TopLeft, 0, 0, 200, 200);
        var holder = new Widget("Mark holder", canvas);
        // The follower is added to the canvas and not to the holder it hides, so its host stays
        // active while the mark is hidden.
        var follow = canvas.Add(new LazyCursorFollow { myRect = new Widget("Mark", holder), holder = holder });

        // A point 60% across and down the screen lies clear of the 200 by 200 panel in the corner.
        var board = game.world.screenSize * new Vector2(0.6f, 0.6f);
        game.MovePointer(board);
        game.Step(2);
        Assert.True(holder.active);
        Assert.InRange(Vector2.Distance(board, follow.myRect.screenRect.center), 0, 1);

        game.MovePointer(panel.screenRect.center);
        game.Step(2);
        Assert.False(holder.active);
    }

    [Fact]
    public void Motions_stand_still_during_a_pause_and_then_take_the_rest_of_their_time()
    {
        using var game = new GameDriver();
        var stage = new SceneObject("Stage").Add(new CodeAnimationController());
        var pause = stage.sceneObject.Add(new PauseManager());
        var mover = new SceneObject("Mover") { position = Vector3.UnitY };
        // The target's height of 9 is ignored, so the way is 4 units and takes 1 second at speed
        // 4. Half-way the arc adds 8 * 0.5 * 0.5 = 2 to the starting height of 1, which gives the
        // point (2, 3, 0).
        var flight = stage.StartRoutine(stage.LerpParabola(mover, new(4, 9, 0), height: 8, speed: 4));

        game.StepSeconds(0.5f);
        pause.SetPaused(true);
        game.StepSeconds(3);
        Assert.InRange(Vector3.Distance(new(2, 3, 0), mover.position), 0, 0.15f);

        pause.SetPaused(false);
        // Only the second half of the flight is left, so 0.55 seconds complete it if the three
        // paused seconds did not count.
        game.StepSeconds(0.55f);
        Assert.True(flight.isDone);
        Assert.Equal(new(4, 1, 0), mover.position);
    }
}
