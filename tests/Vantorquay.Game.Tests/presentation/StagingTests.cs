namespace Vantorquay.Game.Tests;

public sealed class StagingTests
{
    [Fact]
    public void A_strike_lands_on_the_targets_own_place_and_a_shot_comes_down_over_the_targets_body()
    {
        using var fight = Fight.With(Hero(at: (2, 2)), Foe(at: (4, 2)));
        var stage = CodeAnimationController.instance!;
        var (body, target) = (fight.Hero.entityMesh, fight.Foe.entityMesh);
        var height = body.sceneObject.position.Y;

        Finish(fight, stage.PlayNormalStrikeStart(body, fight.Foe.position, eSpellFXType.eSlash));
        Assert.Equal(new Vector3(fight.Foe.position.X, height, fight.Foe.position.Z), body.sceneObject.position);
        Finish(fight, stage.PlayNormalStrikeEnd(body, fight.Hero.position, eSpellFXType.eSlash));

        stage.hitParticleRandomRadius = 0;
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

        var slide = stage.StartRoutine(stage.LerpTo(mover, hair, speed: 1e-4f));
        Assert.False(slide.isDone);
        game.StepSeconds(0.05f);
        Assert.InRange(mover.position.X, 1e-7f, 9e-6f);

        Assert.True(stage.StartRoutine(stage.GetDelay(0)).isDone);
    }

    private static void Finish(Fight fight, IEnumerator motion)
    {
        var routine = CodeAnimationController.instance!.StartRoutine(motion);
        fight.game.WaitUntil(() => routine.isDone);
    }
}
