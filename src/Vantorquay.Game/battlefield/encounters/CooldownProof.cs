namespace Vantorquay.Game.Battlefield;

/// <summary>Plays out every order in which an enemy could use its behaviours, looking for a turn with nothing to do.</summary>
public static class CooldownProof
{
    public static bool AlwaysLeavesOneReady(List<EnemyBaseBehaviour> behaviours)
    {
        if (behaviours.Contains(null)) return false;

        var baseCooldown = EnemyTurnHandler.GetBaseCooldown(behaviours.Count);
        var rests = behaviours.ConvertAll(behaviour => Math.Max(baseCooldown + behaviour.bonusCD, 0));
        HashSet<string> seen = [];
        Stack<int[]> turns = new([[.. behaviours.Select((behaviour, i) => behaviour.startOnCD ? rests[i] : 0)]]);
        while (turns.TryPop(out var cooldowns))
        {
            if (!seen.Add(string.Join(',', cooldowns))) continue;

            // A summons cannot be counted on, since it is refused while the turn order is full.
            var ready = Enumerable.Range(0, behaviours.Count).Where(i => cooldowns[i] == 0).ToList();
            if (ready.TrueForAll(i => behaviours[i] is SummonMinionsEnemyBehavior)) return false;
            foreach (var used in ready) turns.Push([.. cooldowns.Select((left, i) => i == used ? rests[i] : Math.Max(left - 1, 0))]);
        }

        return true;
    }
}
