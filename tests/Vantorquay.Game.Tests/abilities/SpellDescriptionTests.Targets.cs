using System.Text.RegularExpressions;

namespace Vantorquay.Game.Tests;

public sealed partial class SpellDescriptionTests
{
    // Beside the first foe, in reach of every spell that reaches past it, so that one enemy can be told from several.
    private static readonly (int x, int y) secondFoe = (1, -1);

    [Theory]
    [MemberData(nameof(spells))]
    public void A_target_line_names_whom_the_spell_reaches(string heroId, string spellId, bool upgraded)
    {
        using var skirmish = new Skirmish(heroId, secondFoe);
        var spell = skirmish.Spell(spellId);
        if (upgraded) spell.UpgradeSpell();
        var line = TargetLine(spell, skirmish.hero.characterInst);

        var ledger = new Ledger(skirmish);
        skirmish.Cast(spellId);

        var reached = ledger.reached;
        var foes = reached.Count(who => who.StartsWith("foe"));
        var friends = reached.Count - foes;
        var said = $"\"{line}\" but the spell reached {string.Join(", ", reached.Order())}";
        bool Says(string words) => Regex.IsMatch(line, $@"\b{words}\b", RegexOptions.IgnoreCase);

        if (Says("an enemy"))
            Assert.True(foes == 1, said);
        else if (Says("enemies"))
            Assert.True(foes >= 1, said);
        // The caster's own counters come with many a spell, so an ally is told from the party only by the enemies left alone.
        if (Says("an ally") || Says("allies"))
            Assert.True(friends >= 1 && foes == 0, said);
        if (Says("self"))
            Assert.True(reached.SetEquals(["hero"]), said);
    }

    // The line under the name in the tooltip that a player reads, as the game fills it in.
    private static string TargetLine(SpellInst spell, CharacterStatsInst owner)
    {
        var tooltips = TooltipObject.instance!;
        if (spell is BaseAbilityInst ability)
            tooltips.DisplaySpellTooltip(ability, owner, null);
        else
            tooltips.DisplayJackpotTooltip((BaseJackpotInst)spell, owner, null);
        var box = tooltips.sceneObject.GetInChildren<SpellTooltip>().First().sceneObject;
        return Ledger.Plain(box.SelfAndDescendants().OfType<Label>().ElementAt(1).text);
    }
}
