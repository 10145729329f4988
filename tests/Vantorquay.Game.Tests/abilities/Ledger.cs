using System.Data;
using System.Text.RegularExpressions;

namespace Vantorquay.Game.Tests;

/// <summary>
/// Writes down everything that happens to the entities of a fight, to hold it against a claim such as
/// "foe.damage=a*b foe.Burning=c/d". The letters stand for the numbers of a description in reading order; "value/turns" is a
/// timed status, "low..high" a roll, and "party" the sum over all party members. Whatever is not claimed must not happen.
/// </summary>
public sealed class Ledger
{
    private readonly List<(string who, string what, int amount)> entries = [];

    /// <summary>Follows the hero, the ally and the foe, and any further foes as "foe2", "foe3" and so on.</summary>
    public Ledger(Skirmish skirmish)
    {
        Follow("hero", skirmish.hero);
        Follow("ally", skirmish.ally);
        foreach (var (index, foe) in skirmish.fight.Foes.Index())
            Follow(index == 0 ? "foe" : $"foe{index + 1}", foe);
    }

    /// <summary>Everyone to whom something happened.</summary>
    public IReadOnlySet<string> reached => entries.Where(entry => entry.amount != 0).Select(entry => entry.who).ToHashSet();

    public static string Plain(string richText) => Regex.Replace(richText, "<[^>]+>", "");

    public void AssertClaim(string claim, string description)
    {
        var text = Plain(description);
        var numbers = Regex.Matches(text, @"\d+").Select(match => match.Value).ToList();
        int Evaluate(string formula) => Maths.Round(Convert.ToSingle(
            new DataTable().Compute(Regex.Replace(formula, "[a-z]", letter => numbers[letter.Value[0] - 'a']), null)));

        var pooled = claim.Contains("party.");
        var actual = entries
            .GroupBy(entry => $"{(pooled && entry.who != "foe" ? "party" : entry.who)}.{entry.what}", entry => entry.amount)
            .ToDictionary(group => group.Key, group => group.Key.EndsWith(".turns") ? group.Distinct().Single() : group.Sum());

        Dictionary<string, int> claimed = [];
        foreach (var term in claim.Split(' ').Select(term => term.Split('=', '/')))
        {
            var bounds = Array.ConvertAll(term[1].Split(".."), Evaluate);
            claimed[term[0]] = Math.Clamp(actual.GetValueOrDefault(term[0]), bounds[0], bounds[^1]);
            if (term.Length > 2) claimed[term[0] + ".turns"] = Evaluate(term[2]);
        }

        Assert.True(Listed(claimed) == Listed(actual), $"\"{text}\"\nclaims {Listed(claimed)}\nbut did {Listed(actual)}");
    }

    private static string Listed(Dictionary<string, int> totals) =>
        string.Join(' ', totals.Where(total => total.Value != 0).Select(total => $"{total.Key}={total.Value}").Order());

    private void Follow(string who, Entity entity)
    {
        void Note(string what, int amount) => entries.Add((who, what, amount));

        OnEventInt Changes(string stat, int last) => now =>
        {
            Note(stat, now - last);
            last = now;
        };

        var (health, sheet) = (entity.health, entity.skillSheet);
        var (healthBefore, shieldsBefore) = (health.currentHealth, health.currentShields);
        health.onHealthChanged += _ =>
        {
            var lost = Math.Max(healthBefore - health.currentHealth, 0) + Math.Max(shieldsBefore - health.currentShields, 0);
            Note("damage", lost);
            (healthBefore, shieldsBefore) = (health.currentHealth, health.currentShields);
        };
        health.onShieldGained += amount => Note("shields", amount);
        health.onHealed += (amount, _) => Note("heal", amount);
        entity.locomotion.onWarpEnd += () => Note("warps", 1);
        sheet.onBonusDamageChange += Changes("Damage", sheet.bonusDamage);
        sheet.onBonusShieldChange += Changes("Shield", sheet.bonusShields);
        sheet.onBonusRangeChange += Changes("Range", sheet.bonusRange);
        sheet.onBonusMoveChange += Changes("Move", sheet.bonusMovement);
        health.onStatusAdded += status =>
        {
            // A stat modifier's value has been noted as the change of its stat.
            var name = status.statusType.ToString()[1..].Replace("ModifyBonus", "");
            if (status is not ModifyBonusStatus) Note(name, status.hasValue ? status.value : 1);
            if (status.hasDuration) Note(name + ".turns", status.duration);

            // What counters do once they add up is the statuses' own business.
            if (status is BasePopStatus or CritCounter) health.RemoveStatus(status.statusType);
        };
    }
}
