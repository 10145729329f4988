/*
 * Opens one tavern fight with two heroes and sets off effects directly on the stage's animation
 * controller, saving a picture partway through each. One hero and one enemy serve throughout, so
 * order matters: the enemy takes 1 damage early on, and the 99 that brings on its death comes
 * after the other effects that need it. Catch steps a number of frames and saves, while Finish
 * plays a motion to its end first.
 */
namespace Vantorquay.Playtest;

/// <summary>The stage's effects, each played on its own and caught as it happens.</summary>
public sealed class EffectShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.OpenFight(new FightSetUp { heroes = ["archer", "burning"], arena = (ePuppetShowEnvironments.eTavern, 3), level = 1 });
        game.WaitUntil(() => game.Find<Character>() is not null);
        Catch("arrival", 22);
        game.WaitUntil(() => game.Find<Enemy>() is not null);
        Catch("enemy-rising", 5);

        // The farthest enemy is taken so that the aim line and projectiles have a long way to
        // cross; a ReviveEnemy is passed over.
        var hero = game.WaitForHero();
        var enemy = game.FindAll<Enemy>().Where(other => other is not ReviveEnemy)
            .MaxBy(other => Vector3.Distance(other.position, hero.position))!;
        var (stage, body) = (CodeAnimationController.instance!, hero.entityMesh);

        var goal = NavGrid.instance.GetEmptyNeighbours(hero.GetMyNode(), 3, false).MaxBy(node => node.gridX - node.gridY)!;
        game.ClickAt(Camera.main!.WorldToScreenPoint(goal.worldPosition).AsVector2());
        var aim = ObjectPoolManager.instance.targetHighlightPool.getObject();
        aim.DisplayLineParabola(hero.GetMyNode(), enemy.GetMyNode(), SortingOrders.effects, ownerIsPlayer: true);
        Catch("path-and-aim", 25);
        aim.returnToPool();

        // The strike's start must be over before the damage lands, so that four frames later the
        // hit itself is in view.
        Finish(stage.PlayNormalStrikeStart(body, enemy.position, eSpellFXType.eSlash));
        enemy.health.TakeDamage(1, hero);
        Catch("melee-hit", 4);
        Finish(stage.PlayNormalStrikeEnd(body, hero.position, eSpellFXType.eSlash));

        // This projectile is not waited for, so frame 15 finds it in flight; the next is played
        // out, so its five frames show what follows.
        stage.PlayShootProjectile_Parabola(body, enemy.entityMesh, eSpellFXType.eFire);
        Catch("projectile", 15);
        Finish(stage.ShootProjectile(body, enemy.entityMesh, eSpellFXType.eFrost));
        Catch("projectile-hit", 5);
        game.StepSeconds(1);

        stage.PlayBlastTargetNode(enemy.GetMyNode(), eSpellFXType.eVoid);
        stage.PlayStatusAppliedEffect(body.sceneObject, eSpellFXType.ePoison);
        Catch("blast", 10);
        game.StepSeconds(1);
        stage.PlayAOE_Particle(enemy.position, 1, eSpellFXType.eFire);
        Catch("area-burst", 11);

        enemy.health.TakeDamage(99, hero);
        Catch("death", 32);

        // The key stays down through all 60 frames and the save, so the camera is caught while
        // still held in its turn.
        game.Hold(Control.E);
        Catch("camera-turned", 60);
        game.Release(Control.E);

        void Catch(string name, int frames)
        {
            game.Step(frames);
            save($"effect-{name}");
        }

        void Finish(IEnumerator motion)
        {
            var routine = stage.StartRoutine(motion);
            game.WaitUntil(() => routine.isDone);
        }
    }
}
