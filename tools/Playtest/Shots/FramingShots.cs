namespace Vantorquay.Playtest;

/// <summary>
/// A crowded fight in each arena theme, aimed at a figure that stands behind another, and the board seen close up, turned
/// and from far off after the camera was taken to a corner, and the lesson cards beside an inspected enemy.
/// </summary>
public sealed class FramingShots : IShots
{
    static readonly string[] crowd = ["spider", "spider", "bouncer", "skeleton", "goblin-slinger", "tankard-crab"];

    public void Take(GameDriver game, Action<string> save)
    {
        // First, while no lesson is learnt yet.
        ShowLessonsBesideSheet(game, save);
        foreach (var theme in new EnvironmentCreator().environmentTypes)
        {
            game.OpenFight(new FightSetUp { arena = (theme.enviroType, 0), level = 1, enemies = crowd });
            var hero = game.WaitForHero();
            var (front, behind) = ArenaVisit.PackEnemiesNear(hero);
            game.StepSeconds(0.5f);
            AimAt(game, behind, front);
            save($"board-crowded-{theme.enviroType.ToString()[1..].ToLowerInvariant()}");
        }
        ShowTooltipBesideSheet(game, save);
        ShowCamera(game, save);
    }

    // The picked ability's boxes, with one for each of its statuses, beside an inspected enemy's sheet of two behaviours.
    static void ShowTooltipBesideSheet(GameDriver game, Action<string> save)
    {
        game.OpenFight(new FightSetUp { arena = (ePuppetShowEnvironments.eTavern, 1), level = 1, heroes = ["boon"], enemies = crowd });
        var hero = game.WaitForHero();
        TargetInspectionUI.instance!.InspectTarget(TurnManager.instance.GetEnemyEntities().First(enemy => enemy.sceneObject.name.Contains("spider")));
        var rally = PlayerAbilityUI.instance.abilityButtons[2];
        rally.InitAbilityButton(hero.characterInst.abilities.First(ability => ability.GetStatusTooltips().Count >= 2), hero);
        game.StepSeconds(0.3f);
        game.Click(rally.button);
        game.StepSeconds(0.5f);
        save("board-tooltip-beside-sheet");
    }

    // A first fight's lesson cards keep under the sheet of an inspected enemy, whose statuses make it tall. The enemy stands
    // behind another, and another stands before the hero whose turn it is: both still show their outlines' shapes.
    static void ShowLessonsBesideSheet(GameDriver game, Action<string> save)
    {
        game.OpenFight(new FightSetUp { arena = (ePuppetShowEnvironments.eTavern, 0), level = 1, enemies = crowd, hasLearned = false });
        var hero = game.WaitForHero();
        BaseTutorialObjective.Create<DefeatAllEnemiesObjective>(new SceneObject("Enemies"), "defeatAllEnemies").TriggerTutorialObjective();
        BaseTutorialObjective.Create<PlayerShieldObjective>(new SceneObject("Shields"), "partyShields").TriggerTutorialObjective();
        var (_, enemy) = ArenaVisit.PackEnemiesNear(hero);
        ArenaVisit.PutEnemyBefore(hero);
        foreach (var (status, value) in (ReadOnlySpan<(eStatusType, int)>)[(eStatusType.ePoison, 3), (eStatusType.eBurning, 2), (eStatusType.eMarked, 1), (eStatusType.eModifyBonusDamage, 2), (eStatusType.eThorns, 2)])
            enemy.health.AddStatus(StatusBase.GetStatus(status, value, 2, hero));
        TargetInspectionUI.instance!.InspectTarget(enemy);
        game.StepSeconds(1);
        save("board-lessons-inspected");
    }

    // With the hero's longest reach at an enemy picked, the pointer rests on the figure behind, just above the one in
    // front of it.
    static void AimAt(GameDriver game, Enemy behind, Enemy front)
    {
        var atEnemies = PlayerAbilityUI.instance.abilityButtons.Where(button => button.abilityInst!.mainTargetType
            is eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS or eAbiltyTargetType.eTargetEnemyWithinNode);
        game.Click(atEnemies.DefaultIfEmpty(PlayerAbilityUI.instance.abilityButtons[0]).MaxBy(button => button.abilityInst!.GetRange())!.button);
        var (over, head) = (PixelOf(front.entityMesh.GetTopOfHead()), PixelOf(behind.entityMesh.GetTopOfHead()));
        game.MovePointer(new Vector2(head.X, (head.Y + over.Y) / 2));
        game.StepSeconds(0.5f);
    }

    static void ShowCamera(GameDriver game, Action<string> save)
    {
        game.OpenFight(new FightSetUp { arena = (ePuppetShowEnvironments.eTavern, 2), level = 1 });
        game.WaitForHero();
        HoldFor(Control.D, 3);
        HoldFor(Control.W, 3);
        HoldFor(Control.Z, 1.5f);
        save("board-zoomed-in");
        HoldFor(Control.E, 1.2f);
        save("board-zoomed-in-turned");
        HoldFor(Control.X, 1.5f);
        HoldFor(Control.A, 4);
        save("board-zoomed-out");

        void HoldFor(Control key, float seconds)
        {
            game.Hold(key);
            game.StepSeconds(seconds);
            game.Release(key);
            game.StepSeconds(0.6f);
        }
    }

    static Vector2 PixelOf(Vector3 point) => Camera.main.WorldToScreenPoint(point).AsVector2();
}
