/*
 * Fills the party's soul shards to open the trade offer for the first shot, cancels it, then
 * stages a fight and kills enemies for the second.
 */
namespace Vantorquay.Playtest;

/// <summary>Full soul shards offered for a ticket on the map, then shards dropped on the board of a fight.</summary>
public sealed class SoulShardShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        var party = PartyInfoHolder.instance;
        party.ModifySoulShards(party.soulShardsRequired);
        game.Click(GlobalGameplayUI.instance.soulShardButton);
        game.StepSeconds(0.6f);
        save("shards-trade");
        game.Click("MessageCancel");
        game.StepSeconds(0.5f);

        game.StageFight();
        var manager = SoulShardManager.instance;
        // Set before the damage below, so that shards from those deaths do not hang on a lucky
        // roll.
        manager.actualSoulShardChance = 100;
        // The first enemy is spared, so that the fight is not won before the shards are shown.
        foreach (var enemy in TurnManager.instance.GetEnemyEntities().Skip(1))
            enemy.health.TakeDamage(9999, null);
        game.WaitUntil(() => manager.activeShards.Count > 0);
        game.StepSeconds(1.5f);
        game.MovePointer(Camera.main.WorldToScreenPoint(manager.activeShards[0].GetMyNode()!.worldPosition).AsVector2());
        game.StepSeconds(0.6f);
        save("shards-board");
    }
}
