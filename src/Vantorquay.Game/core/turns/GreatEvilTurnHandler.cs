namespace Vantorquay.Game.Core;

/// <summary>The last boss, which gains a behaviour for every key that the party used to reach it.</summary>
public sealed class GreatEvilTurnHandler(GreatEvilBehaviours designed) : EnemyTurnHandler
{
    protected override IReadOnlyList<EnemyBaseBehaviour> GetDesignedBehaviours() =>
        PartyInfoHolder.instance is { } party ? designed.ForKeys(party.completedBonusObjectives) : designed.ForAllKeys();

    protected override void OnStart()
    {
        base.OnStart();
        GlobalRunData.instance?.SetAttemptedGreatEvil(true);
        GameOverUI.instance?.SetGreatEvilGameOver();
        PartyInfoHolder.instance?.isGreatEvil = true;
        entity.health.onDeathSelf += MarkGreatEvilSlain;
    }

    private static void MarkGreatEvilSlain(Entity slain) => GlobalRunData.instance?.SetDefeatedGreatEvil(true);
}
