/*
 * Brings a party member and then its enemies onto the board as routines that wait for each
 * animation. SpawnCharacter has to run before SpawnEnemies in a new fight, because it stores the
 * member's initiative in myPlayerIniative, from which the enemies' ambush initiative is worked
 * out. Skipping drops only the waits for animations; the steps that enter a fighter into the fight
 * still run.
 */
namespace Vantorquay.Game.Battlefield;

public partial class PlayerSpawnPoint
{
    /// <summary>The player skipped through the arrivals: camera moves and animations not yet begun are left out.</summary>
    public bool skipAnimations { get; private set; }

    public void SkipThroughAnimation() => skipAnimations = true;

    /// <summary>
    /// Boss fights set this too, to the party's lowest initiative, as no member arrives at a boss's
    /// point.
    /// </summary>
    public void UpdatePlayerIniative(int initiative) => myPlayerIniative = initiative;

    /// <summary>
    /// The position is a parameter because a saved fight rebuilds its heroes here on their own
    /// tiles, then restores their records over the fresh values.
    /// </summary>
    public Character CreateCharacter(CharacterStatsInst member, int index, Vector3 position)
    {
        var character = CharacterFactory.Create(member.def.GetCharacterName(false) + index);
        character.InitCharacter(member, position);
        character.SetInitiative(spawnManager.GetPlayerIniative());
        return character;
    }

    public IEnumerator SpawnCharacter(CharacterStatsInst member, int index)
    {
        var spotlight = ArrivalEffect.Build(sceneObject);
        spotlight.Play(member.def.color);
        var character = CreateCharacter(member, index, sceneObject.position);
        UpdatePlayerIniative(character.initiativeVal);
        // Widens the party's range of initiatives, whose two ends later give a boss its turns.
        spawnManager.SetLowestPlayerIniative(myPlayerIniative);
        spawnManager.SetHighestPlaterIniative(myPlayerIniative);
        if (!skipAnimations) yield return CodeAnimationController.instance.PlayPlayerSpawn(character.entityMesh.sceneObject, sceneObject.position);

        GiveWaitingStatuses(character);
        TurnManager.instance.AddEntityToEncounter(character);
        PartyUIController.instance.CreatePartyUI(character);
        GlobalRunData.instance?.AddCharacterTracker(character, null);
        MasterAudioController.instance.PlayPlayerSpawn();
        spotlight.Stop();
    }

    public IEnumerator SpawnEnemies(List<EnemyTemplate> templates)
    {
        foreach (var (index, template) in templates.Index())
        {
            // When the point has run out of nodes, this enemy is left out and the loop goes on.
            if (GetRandomSpawnPosition() is not { } node) continue;
            if (index == 0) yield return spawnManager.LookAt(node.worldPosition);

            var enemy = EnemyFactory.Create(template);
            AscencionManager.instance?.HandleEnemyHealthModifier(enemy);
            enemy.SetUpEntity(node.worldPosition);
            yield return Rise(enemy);

            // With a member at 12, an enemy that wins the ambush roll gets 13; otherwise it rolls
            // in its own range. The value is set before the enemy joins, since the call below
            // passes none.
            enemy.SetInitiative(spawnManager.GetEnemyIniative(myPlayerIniative));
            TurnManager.instance.AddEntityToEncounter(enemy);
            GiveWaitingStatuses(enemy);
            // Only the first template can get this modifier, while the next one is applied to each
            // enemy placed, the first included.
            if (index == 0) AscencionManager.instance?.HandleEliteModifier(enemy);
            AscencionManager.instance?.HandleMinionEliteModifier(enemy, false);
            MasterAudioController.instance.PlayEnemySpawn();
        }

        yield return spawnManager.LookAt(sceneObject.position);
    }

    /// <summary>
    /// Shared with the boss points. The enemy already stands on its tile, so ending early loses
    /// only the animation.
    /// </summary>
    protected IEnumerator Rise(Enemy enemy)
    {
        if (skipAnimations) yield break;

        var (body, position) = (enemy.entityMesh.sceneObject, enemy.sceneObject.position);
        var animations = CodeAnimationController.instance;
        yield return enemy.IsBoss() ? animations.PlayBossSpawn(body, position) : animations.PlayEnemySpawn(body, position);
    }

    /// <summary>The boons and curses that fate cards have queued for this side's next fight.</summary>
    protected static void GiveWaitingStatuses(Entity entity) =>
        PartyInfoHolder.instance.GetEncounterStatuses(entity is Character)?.ForEach(entity.health.AddStatus);
}
