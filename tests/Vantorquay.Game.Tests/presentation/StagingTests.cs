/*
 * Checks the staged motions of CodeAnimationController: strikes, shots, slides, turns, growth and
 * waits. The first test plays them between two fighters and uses Finish to run each one to its
 * end. The others start routines in an empty game and look part of the way through, then after the
 * due time.
 */
namespace Vantorquay.Game.Tests;

public sealed class StagingTests
{
    [Fact]
    public void A_strike_lands_on_the_targets_own_place_and_a_shot_comes_down_over_the_targets_body()
    {
        using var fight = Fight.With(Hero(at: (2, 2)), Foe(at: (4, 2)));
        var stage = CodeAnimationController.instance!;
        var (body, target) = (fight.Hero.entityMesh, fight.Foe.entityMesh);
        // The attacker keeps its own height during the strike and takes over only the target's X
        // and Z.
        var height = body.sceneObject.position.Y;

        Finish(fight, stage.PlayNormalStrikeStart(body, fight.Foe.position, eSpellFXType.eSlash));
        Assert.Equal(new Vector3(fight.Foe.position.X, height, fight.Foe.position.Z), body.sceneObject.position);
        Finish(fight, stage.PlayNormalStrikeEnd(body, fight.Hero.position, eSpellFXType.eSlash));

        // Without the random spread the place of the hit can be worked out exactly.
        stage.hitParticleRandomRadius = 0;
        // Read before the shot, because the hit is expected at the launch height, over the
        // target's X and Z.
        var launch = body.hitTransform.position;
        Finish(fight, stage.ShootProjectile(body, target, eSpellFXType.eFrost));
        var hit = fight.game.FindAll<SpellParticlePooledObject>().Single(effect => !effect.isInPool && effect.sceneObject.name == "projectile-hit");
        var landing = new Vector3(target.sceneObject.position.X, launch.Y, target.sceneObject.position.Z);
        Assert.InRange(Vector3.Distance(landing, hit.sceneObject.position), 0, 1e-3f);
    }

    [Fact]
    public void Motions_over_a_hair_of_distance_still_take_their_time_and_a_wait_of_nothing_takes_no_frame()
    {
        using var game = new GameDriver();
        var stage = new SceneObject("Stage").Add(new CodeAnimationController());
        var mover = new SceneObject("Mover");
        var hair = new Vector3(1e-5f, 0, 0);

        // A way of 1e-5 at speed 1e-4 takes 0.1 seconds, so after 0.05 the mover should be near
        // 5e-6, neither at the start nor at the end.
        var slide = stage.StartRoutine(stage.LerpTo(mover, hair, speed: 1e-4f));
        Assert.False(slide.isDone);
        game.StepSeconds(0.05f);
        Assert.InRange(mover.position.X, 1e-7f, 9e-6f);

        // A routine runs up to its first wait as soon as it is started, so a delay of 0 is done
        // without a frame.
        Assert.True(stage.StartRoutine(stage.GetDelay(0)).isDone);
    }

    [Fact]
    public void A_turn_swings_round_at_an_even_pace_and_the_background_growth_and_the_area_wait_take_their_time()
    {
        using var game = new GameDriver();
        var stage = new SceneObject("Stage").Add(new CodeAnimationController { aoeAnimDelay = 0.5f });
        var vane = new SceneObject("Vane");

        var turn = stage.StartRoutine(stage.RotateTo(vane, Vector3.UnitX, 1));
        game.StepSeconds(0.5f);
        // From Z to X is a quarter turn, so half of its one second leaves the vane at 45 degrees,
        // or pi / 4.
        Assert.Equal(MathF.PI / 4, MathF.Acos(Vector3.Dot(vane.forward, Vector3.UnitZ)), 0.05f);
        game.StepSeconds(0.6f);
        Assert.True(turn.isDone);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, vane.forward), 0, 1e-4f);

        stage.RunLerpSize(vane, new Vector3(2), 0.5f);
        game.StepSeconds(0.25f);
        // Growth from 1 to 2 over half a second stands near 1.5 at the half-way point.
        Assert.InRange(vane.localScale.X, 1.3f, 1.7f);
        game.StepSeconds(0.35f);
        Assert.Equal(new Vector3(2), vane.localScale);

        var wait = stage.StartRoutine(stage.GetAoEDelay());
        game.StepSeconds(0.4f);
        Assert.False(wait.isDone);
        game.StepSeconds(0.15f);
        Assert.True(wait.isDone);
    }

    private static void Finish(Fight fight, IEnumerator motion)
    {
        var routine = CodeAnimationController.instance!.StartRoutine(motion);
        fight.game.WaitUntil(() => routine.isDone);
    }
}
