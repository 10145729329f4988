/*
 * Names the sounds of a fight, each as a clip or a pool of clips with a short method that plays
 * it. Most go through PlayEffect, which takes an idle source or adds one and varies its pitch and
 * volume, so that sounds can overlap. The jackpot uses private sources instead: its loop runs from
 * StartJackpotLoop until StopPrivateLoop, and its end sound never overlaps itself.
 */
namespace Vantorquay.Game.Presentation;

public sealed partial class MasterAudioController
{
    public AudioClip? targetConfirm, movementConfirm, onHealthHit, onShieldHit, onShieldGain, onHeal;
    public AudioClip? onStatusGained, onStatusUpdated, genericStatusPop, playerSpawn, jumpSound, bossSpawn;
    public AudioClip? soulGemSpawn, soulGemCollect, combatVictory, combatStart, jackpotLoop, jackpotEnd, duelistCrit;
    /// <summary>
    /// Each array is a pool, from which Rng.looks picks one clip per call.
    /// </summary>
    public AudioClip[] moveSound = [], enemySpawnCallouts = [], playerDeaths = [], enemyDeaths = [];
    public AudioClip[] enemyMeleeAbilties = [], enemyRangedAbilities = [];

    // Every turn passes through these, but a turn's start and end are heard in what the turn does, so they stay silent.
    public void PlayTurnStart() { }
    public void PlayTurnEnd() { }

    public void PlayCombatStart() => PlayEffect(combatStart);
    public void PlayCombatVictory() => PlayEffect(combatVictory);
    public void PlayTargetConfirm() => PlayEffect(targetConfirm);
    public void PlayMovementConfirm() => PlayEffect(movementConfirm);
    public void PlayMovement() => PlayEffect(moveSound);
    public void PlayJump() => PlayEffect(jumpSound);

    public void PlayGenericOnHit() => PlayEffect(onHealthHit);
    public void PlayOnShieldHit() => PlayEffect(onShieldHit);
    public void PlayOnHeal() => PlayEffect(onHeal);
    public void PlayOnShieldGained() => PlayEffect(onShieldGain);
    public void PlayOnStatusGained() => PlayEffect(onStatusGained);
    public void PlayOnStatusUpdated() => PlayEffect(onStatusUpdated);
    public void PlayGenericStatusPopped() => PlayEffect(genericStatusPop);
    public void PlayDuelistCrit() => PlayEffect(duelistCrit);
    /// <summary>
    /// Both arms are arrays, so this binds to the PlayEffect that picks from a pool.
    /// </summary>
    public void PlayEnemyAbility(bool isMelee) => PlayEffect(isMelee ? enemyMeleeAbilties : enemyRangedAbilities);

    public void PlayPlayerSpawn() => PlayEffect(playerSpawn);
    public void PlayEnemySpawn() => PlayEffect(enemySpawnCallouts);
    public void PlayBossSpawn() => PlayEffect(bossSpawn);
    public void PlayPlayerDeath() => PlayEffect(playerDeaths);
    public void PlayEnemyDeath() => PlayEffect(enemyDeaths);
    public void PlaySoulGemSpawn() => PlayEffect(soulGemSpawn);
    public void PlaySoulGemCollect() => PlayEffect(soulGemCollect);

    public void StartJackpotLoop() => Play(privateEffectLoop01, jackpotLoop, randomised: true);
    public void StopPrivateLoop() => privateEffectLoop01.Stop();
    /// <summary>
    /// Shares privateEffectSource01 with PlayXpFill, so the call is dropped, not queued, while
    /// either sound is playing. The group is passed every time because PlayXpFill sets the same
    /// source to Effects.
    /// </summary>
    public void PlayJackpotEnd() => PlayUnlessPlaying(privateEffectSource01, jackpotEnd, MixerGroup.SlotMachine);
}
