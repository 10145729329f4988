namespace Vantorquay.Game.Core;

// How a fight ends: by one side's defeat, or at once by the death of a boss.
public sealed partial class TurnManager
{
    private const int OverwhelmingDamage = 9999;

    /// <summary>A boss has fallen, and nobody can be hurt any more.</summary>
    public bool bossDied { get; private set; }

    /// <summary>
    /// From the blow that fells a boss to the end of that step: the rest of the move that dealt it, a heal or a shield
    /// after the hit, comes to nothing, since the fight ended with the blow. The ending's own relics act after it.
    /// </summary>
    public bool bossBlowLanding { get; private set; }

    private bool partyStands => GetCharacterEntities().Count > 0;

    /// <summary>A wave that is still to come keeps the fight going.</summary>
    public bool IsCombatOver() => enemyWaveSpawns.Count == 0 && (!partyStands || GetEnemyEntities().Count == 0);

    public void BossDeathCombatEnd(Enemy boss)
    {
        if (bossDied) return;
        bossDied = bossBlowLanding = true;
        StopAllRoutines();
        StartRoutine(BossDeathEnding(boss));
    }

    public void WipeEncounter()
    {
        foreach (var enemy in GetEnemyEntities()) enemy.health.TakeDamage(OverwhelmingDamage, null);
    }

    private IEnumerator BossDeathEnding(Enemy boss)
    {
        // The killing blow is still on the stack, and has its own bookkeeping to finish.
        yield return null;
        bossBlowLanding = false;

        if (actingEntity is { } actor)
        {
            actor.turnHandler.CleanUpTurn();
            yield return actor.entityMesh.ResetEntityMeshBackToNodePosition();
        }
        yield return EndCombat();

        PlayerAbilityUI.instance.TurnOffUIAfterPlayerTurn();
        yield return GamePlayCamera.instance.SetCameraTransitionAsync(boss.position);
        GamePlayCamera.instance.SetCameraFollow(boss.sceneObject, true);
        foreach (var enemy in GetEnemyEntities()) enemy.health.Death(null);
        yield return CodeAnimationController.instance.BossDeathAnimation(boss);

        if (partyStands) LeaveVictorious(slewBoss: true);
        else GameOverUI.instance.ActivateGameOverUI(boss);
    }

    private IEnumerator EndCombat()
    {
        foreach (var relic in GetCharacterEntitiesCasted().SelectMany(member => member.equippedRelics))
        {
            if (relic.OnEndCombat()) yield return Wait.Seconds(beat);
            relic.CombatCleanUp();
        }

        if (partyStands && isMiniBoss)
        {
            PartyInfoHolder.instance.bossVictory = true;
            PartyInfoHolder.instance.AddBonusUnlock(eBonusMapObjectives.eEncounterKey);
        }
        if (partyStands && AchievementManager.instance is { } achievements)
        {
            // The round of the winning blow: a win in a round's last turn has already counted the next round.
            if (roundOfLastTurn <= 0) achievements.defeatEncounterIn1Round.UpdateProgress();
            if (isBossEncounter && roundOfLastTurn <= 1) achievements.defeatBossIn2Rounds.UpdateProgress();
        }
        onCombatEnd?.Invoke();
    }

    private void LeaveVictorious(bool slewBoss)
    {
        CombatCleanUp();
        if (slewBoss)
        {
            PartyInfoHolder.instance.AddSlainBossType();
            PartyInfoHolder.instance.bossVictory = true;
        }
        MasterAudioController.instance.PlayCombatVictory();
        LeaveEncounter.instance.LeaveEncounterTransfer();
    }

    private void CombatCleanUp()
    {
        var party = PartyInfoHolder.instance;
        party.UpdatePartyStats(GetCharacterEntitiesCasted());
        // A fight won while an enemy lies waiting to revive leaves it down for good: it was slain.
        foreach (var fallen in InitialCombatOrder.OfType<ReviveEnemy>().Distinct().Where(foe => foe.isLying))
            fallen.CountAsSlain();
        GlobalRunData.instance?.StoreXp();
        party.TickPuppetShowEnviro();
        party.LeaveEncounterCleanup(playerDied);

        orderBar.HideTurnOrder(false);
        GamePlayCamera.instance.DisableCamera();
        PlayerAbilityUI.instance.DisableMobileControls();
    }
}
