/*
 * Turns a template into an enemy that is not yet placed: its identity first, then the shared parts
 * from EntityAssembly, then the numbers kept on those parts. The boss scaler and start status are
 * only attached here; SetUpEntity runs them.
 */
namespace Vantorquay.Game.Core;

/// <summary>Makes an enemy from its template, ready for <see cref="Entity.SetUpEntity"/>.</summary>
public static class EnemyFactory
{
    public static Enemy Create(EnemyTemplate template)
    {
        var enemy = template.revives ? new ReviveEnemy() : new Enemy();
        enemy.enemyName = template.enemyName;
        enemy.enemyType = template.enemyType;
        enemy.unitLevel = template.unitLevel;
        enemy.excludeFromCodex = template.excludeFromCodex;
        enemy.characterColor = template.characterColor;
        enemy.movementPerTurn = template.movementPerTurn;

        EntityAssembly.Assemble(template.id, enemy, template.CreateTurnHandler(), template.sprite, template.scale);
        // Health and skill sheet exist only once Assemble has run. Current health stays 0 until
        // InitHealth copies this maximum into it.
        enemy.health.maxHealth = template.maxHealth;
        enemy.skillSheet.initiativeRange = template.initiativeRange;
        enemy.bossScaler = template.CreateScaler(enemy);
        if (template.startStatus is { } status)
        {
            enemy.addStatusOnStart = new EntityAddStatusOnStart
            {
                target = enemy,
                statusType = status.statusType,
                statusVal = status.statusVal,
                statusDuration = status.statusDuration,
                statType = status.statType,
            };
        }
        return enemy;
    }
}
