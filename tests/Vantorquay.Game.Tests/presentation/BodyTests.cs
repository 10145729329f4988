/*
 * Checks how a fighter's figure and the effects around it look in the world: sprite order,
 * outlines, trailing health bars, blood stains and pop-ups. Most tests start a small fight, call
 * the health or mesh code directly, step the game and then read renderers or count objects. Counts
 * are taken before the action where earlier objects may exist, so that only the change is judged.
 * Timed effects are checked partway through as well as at the end.
 */
namespace Vantorquay.Game.Tests;

public sealed class BodyTests
{
    [Fact]
    public void A_group_takes_its_order_with_its_flash_above_and_its_backdrop_below()
    {
        using var game = new GameDriver();
        static SpriteRenderer Renderer() => new SceneObject("Sprite").Add(new SpriteRenderer());
        var (alone, main, backdrop, fill) = (Renderer(), Renderer(), Renderer(), Renderer());
        var first = new SceneObject("First").Add(new EntityMeshBackdropPair(alone));
        var second = new SceneObject("Second").Add(new EntityMeshBackdropPair(main, backdrop, fill));

        // The return value is how many renderers the group has, one here and three below.
        Assert.Equal(1, first.UpdateSpriteOrder(100));
        Assert.Equal(3, second.UpdateSpriteOrder(99));
        // The second group was given 99: its main sprite takes that, the fill goes one above at
        // 100 and the backdrop one below at 98.
        Assert.Equal((100, 99, 100, 98), (alone.sortingOrder, main.sortingOrder, fill.sortingOrder, backdrop.sortingOrder));
    }

    [Fact]
    public void A_follower_sits_over_its_target_on_screen_and_a_tied_picture_keeps_its_distance_in_the_order()
    {
        using var fight = Fight.With(Hero(), Foe());
        var marker = new Widget("Marker", new Canvas("Canvas"));
        var follower = marker.Add(new ScreenSpaceObject { screenSpaceTarget = new Widget("Pin", marker) });
        fight.game.Step();
        // With no world target set, the pin must stay hidden and not sit at some default place.
        Assert.False(follower.screenSpaceTarget.active);

        follower.SetWorldSpaceTarget(fight.Foe.sceneObject);
        fight.game.Step();
        var seen = ScreenSpaceObject.cam!.WorldToScreenPoint(fight.Foe.sceneObject.position);
        Assert.True(follower.screenSpaceTarget.active);
        Assert.Equal(new Vector2(seen.X, seen.Y), follower.screenSpaceTarget.anchoredPosition);

        // The tied sprite starts at -50, so it can reach the leader's order plus 2 only if the
        // setter has run.
        var (leader, tied) = (fight.Foe.entityMesh.mesh, new SceneObject("Tied").Add(new SpriteRenderer { sortingOrder = -50 }));
        tied.sceneObject.Add(new SortOrderSetter { targetRenderer = leader, myRenderer = tied, offSet = 2 });
        fight.game.Step(2);
        Assert.Equal(leader.sortingOrder + 2, tied.sortingOrder);

        // Errors logged so far are cleared, so that the message found below comes from the
        // component added here.
        fight.game.errors.Clear();
        new SceneObject("Billboard").Add(new FaceCamera_Test());
        fight.game.Step();
        Assert.Contains("Billboard Is Facing the Camera Dumb", fight.game.errors);
    }

    [Fact]
    public void A_trailing_bar_put_away_mid_trail_comes_back_at_the_health_it_trails()
    {
        using var fight = Fight.With(Hero(), Foe());
        var health = fight.Foe.health;
        var bar = new Image("Trail", new Canvas("Bars"));
        var trail = bar.Add(new HealthBarFlashAnim { healthBarEffect = bar, animDuration = 1 });
        trail.InitFlashAnim(health);

        health.TakeDamage(3, fight.Hero);
        // The trail takes one second, so after 0.3 the bar is still above the real health, which
        // the next assertion confirms.
        fight.game.StepSeconds(0.3f);
        Assert.True(bar.fillAmount > Maths.Fraction(health.currentHealth, health.maxHealth));
        // Switching off cuts the trail short. On return the bar must show the present health at
        // once, not the level where the trail stopped.
        bar.SetActive(false);
        bar.SetActive(true);

        Assert.Equal(Maths.Fraction(health.currentHealth, health.maxHealth), bar.fillAmount);
    }

    // The edge shown in the outline's colour, and the one drawn again over the figures in front: only for the inspected
    // figure and the one whose turn it is.
    [Theory]
    [InlineData("+eTARGET +eTARGET -eTARGET", eOutlineType.eTARGET, eOutlineType.eCLEAR)]
    [InlineData("+eALLY +eINSPECT +eACTIVE", eOutlineType.eINSPECT, eOutlineType.eINSPECT)]
    [InlineData("+eALLY +eACTIVE -eACTIVE", eOutlineType.eALLY, eOutlineType.eCLEAR)]
    [InlineData("+eALLY +eCLEAR", eOutlineType.eALLY, eOutlineType.eCLEAR)]
    [InlineData("+eALLY +eINSPECT -eCLEAR", eOutlineType.eCLEAR, eOutlineType.eCLEAR)]
    [InlineData("-eTARGET", eOutlineType.eCLEAR, eOutlineType.eCLEAR)]
    [InlineData("+eINSPECT", eOutlineType.eINSPECT, eOutlineType.eINSPECT)]
    [InlineData("+eTARGET", eOutlineType.eTARGET, eOutlineType.eCLEAR)]
    [InlineData("+eALLY", eOutlineType.eALLY, eOutlineType.eCLEAR)]
    [InlineData("+eACTIVE", eOutlineType.eACTIVE, eOutlineType.eACTIVE)]
    [InlineData("+eTARGET +eINSPECT", eOutlineType.eINSPECT, eOutlineType.eINSPECT)]
    [InlineData("+eINSPECT -eINSPECT", eOutlineType.eCLEAR, eOutlineType.eCLEAR)]
    public void The_latest_outline_shows_but_inspection_outranks_the_rest(string requests, eOutlineType shown, eOutlineType seenThrough)
    {
        using var fight = Fight.With(Hero(), Foe());
        var body = fight.Foe.entityMesh;
        // Starts from a clear state, so an outline the fight itself has put on the figure cannot
        // affect the outcome.
        body.DisplayOutline(false, eOutlineType.eCLEAR);
        // A plus asks for the outline and a minus withdraws it; the rest is the enum name. In
        // "+eALLY +eACTIVE -eACTIVE" the earlier ally outline comes back, whereas in "+eALLY
        // +eINSPECT -eCLEAR" everything is dropped.
        foreach (var request in requests.Split(' '))
            body.DisplayOutline(request[0] == '+', Enum.Parse<eOutlineType>(request[1..]));
        // The colours and sprites are read only after a draw, so that whatever drawing brings up
        // to date is included.
        fight.game.world.Draw(new DrawList());

        Assert.Equal(shown, body.activeOutline);
        // A type with no colour of its own falls back to the paper colour. Only the hue is
        // compared, since the backdrop keeps its own alpha.
        var edge = body.outlineColors.GetValueOrDefault(shown, body.paperColor);
        Assert.Equal(edge.WithAlpha(body.meshBackdrop.color.a), body.meshBackdrop.color);
        var rim = body.outlineColors.GetValueOrDefault(seenThrough, Color.clear);
        Assert.Equal(rim, body.outlineRim.color);
        Assert.Same(body.mesh.sprite!.rim, body.outlineRim.sprite);
        // The rim must sort above the fill of every figure, its own included, or a figure standing
        // in front would hide it.
        Assert.All(fight.game.FindAll<EntityMesh>(), other => Assert.True(body.outlineRim.sortingOrder > other.fillAnim.spriteRenderer.sortingOrder));

        body.SetHiddenAlpha(true);
        // Hiding the figure dims a visible rim to the hidden alpha, but must not make a clear rim
        // appear.
        Assert.Equal(rim.a > 0 ? body.hideAlphaLevel : 0, body.outlineRim.color.a);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(8, 2)]
    [InlineData(40, 3)]
    public void A_wound_stains_the_floor_by_the_health_it_cost_up_to_a_limit(int hit, int stains)
    {
        using var fight = Fight.With(Hero(), Foe(health: 50));
        // Stains may already lie on the floor, so they are counted first and skipped below, which
        // relies on new ones being listed last.
        var before = fight.game.FindAll<BloodStainPooledObject>().Count();

        fight.Foe.health.TakeDamage(hit, fight.Hero);
        fight.game.Step();

        var around = NavGrid.instance.GetNeighbours(fight.Foe.GetMyNode(), 1, true).ConvertAll(node => node.worldPosition);
        var laid = fight.game.FindAll<BloodStainPooledObject>().Skip(before).ToList();
        Assert.Equal(stains, laid.Count);
        // A stain may sit on any of the nodes around the foe, so membership is checked with a
        // small tolerance and no fixed place is expected.
        Assert.All(laid, stain => Assert.Contains(around, place => Vector3.Distance(place, stain.sceneObject.position) < 0.05f));
    }

    [Fact]
    public void One_fighters_pop_ups_rise_in_turn_while_another_fighters_rise_alongside()
    {
        using var fight = Fight.With(Hero(), Foe(), Foe());
        fight.game.Step();
        var gap = BroadcastEffectsManager.instance.GetInterval();
        int Numbers() => fight.game.FindAll<FloatingDamageNumber>().Count();
        int Statuses() => fight.game.FindAll<FloatingStatusDisplay>().Count();
        var (numbers, statuses) = (Numbers(), Statuses());

        // The first foe gets a number and a status, which must wait for each other; the second
        // foe's number goes through its own queue.
        fight.Foes[0].health.TakeDamage(5, fight.Hero);
        fight.Foes[0].health.AddStatus(new ModifyBonusDamage(3, 2));
        fight.Foes[1].health.TakeDamage(4, fight.Hero);
        fight.game.Step(2);
        // Both numbers are up at once, while the first foe's status is held back behind its
        // number.
        Assert.Equal((numbers + 2, statuses), (Numbers(), Statuses()));

        // At 0.8 of the interval the status must still be waiting. Another 0.4 takes the time to
        // 1.2 intervals, past the point where it is due.
        fight.game.StepSeconds(gap * 0.8f);
        Assert.Equal(statuses, Statuses());
        fight.game.StepSeconds(gap * 0.4f);
        Assert.Equal(statuses + 1, Statuses());
    }

    // The pop-up shows the status's icon as it is drawn: buff and debuff colours belong to the status rows.
    [Fact]
    public void A_status_pops_up_in_its_own_colours_with_a_plus_when_gained_and_a_minus_when_lost()
    {
        using var fight = Fight.With(Hero(), Foe());
        fight.game.Step();
        var (foe, weakness) = (fight.Foes[0], new ModifyBonusDamage(-3, 2));
        (Color icon, string? sign) Pop()
        {
            // Single also requires that exactly one status pop-up is active, so a leftover from an
            // earlier change would fail here.
            var pop = fight.game.FindAll<FloatingStatusDisplay>().Single(display => display.sceneObject.activeInHierarchy);
            var sprites = pop.sceneObject.GetInChildren<SpriteRenderer>().ToList();
            // Relies on the order of the child sprites: the icon comes first and the sign second.
            return (sprites[0].color, sprites[1].sprite?.name);
        }

        foe.health.AddStatus(weakness);
        fight.game.Step(2);
        Assert.Equal((Color.white, "hud/plus"), Pop());

        // Two seconds let the pop-up for the gain disappear before the loss raises its own.
        fight.game.StepSeconds(2);
        foe.health.RemoveStatus(weakness.statusType);
        fight.game.Step(2);
        Assert.Equal((Color.white, "hud/minus"), Pop());
    }
}
