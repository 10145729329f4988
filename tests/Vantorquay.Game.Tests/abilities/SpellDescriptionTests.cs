/*
 * Casts every spell of every hero in the content, plain and upgraded, each in a fight of its own,
 * and holds the outcome against the spell's description. Describe supplies the text for abilities
 * and jackpots alike, and a ledger opened just before the cast checks it against a claim looked up
 * by spell id. Two further tests read descriptions without casting anything.
 */
namespace Vantorquay.Game.Tests;

/// <summary>Every ability and jackpot of every hero does in a fight what its description says, and nothing else.</summary>
public sealed partial class SpellDescriptionTests
{
    public static TheoryData<string, string, bool> spells => [..
        from hero in GameDriver.content.All<CharacterDef>()
        from spell in hero.abilities.Append<SpellDef>(hero.jackpotAbility)
        from upgraded in new[] { false, true }
        select (hero.id, spell.id, upgraded)];

    [Theory]
    [MemberData(nameof(spells))]
    public void A_spell_does_what_its_description_says(string heroId, string spellId, bool upgraded)
    {
        using var skirmish = new Skirmish(heroId);
        var hero = skirmish.hero;
        hero.skillSheet.SetSkillSheet(1, 1, 0, 0);
        // Half health and a few shields leave room for a heal, a loss or a change of shields to
        // show.
        hero.health.Restore(health: 50, max: 100, shields: 3);

        var spell = skirmish.Spell(spellId);
        // Both texts are read before the upgrade, because the upgrade must turn the plain text
        // into exactly what the preview promised, while the preview itself stays as it was.
        var (plain, preview) = (Describe(spell, false), Describe(spell, true));
        Assert.NotEqual(plain, preview);
        if (upgraded) spell.UpgradeSpell();
        var description = Describe(spell, false);
        Assert.Equal(upgraded ? preview : plain, description);
        Assert.Equal(preview, Describe(spell, true));

        var ledger = new Ledger(skirmish);
        skirmish.Cast(spellId);

        // An upgraded spell uses the claim under its id with a plus sign where there is one;
        // otherwise it shares the plain claim, which has to exist.
        ledger.AssertClaim(claims.GetValueOrDefault(upgraded ? spellId + "+" : spellId) ?? claims[spellId], description);
        Assert.Same(hero.GetMyNode(), NavGrid.instance.NodeFromWorldPoint(hero.entityMesh.sceneObject.position));
        Assert.Equal(Vector3.One, hero.entityMesh.sceneObject.localScale);
    }

    [Theory]
    [InlineData("thorn-barb", "Apply 1 Thorns to yourself")]
    [InlineData("hymn-of-power", "random allies in range, yourself included. Each verse: Gain 1 Power Up for 2 turns")]
    [InlineData("snowball", "Apply 1 Speed Down for 1 turns.")]
    public void A_description_names_who_gets_the_status(string abilityId, string expected)
    {
        using var game = GameDriver.AtMainMenu();
        Assert.Contains(expected, Ledger.Plain(Content.Get<BaseAbilityDef>(abilityId).GetAbilityDesc()));
    }

    [Fact]
    public void Outside_a_fight_abilities_show_the_permanent_bonus_and_jackpots_their_own_values()
    {
        using var skirmish = new Skirmish("duelist");
        var member = skirmish.hero.characterInst;
        member.ModifyBonusDamage(2);
        // This bonus belongs to the fight and must not show: coup-de-grace reads 6 + 2 * 2 = 10
        // from the permanent bonus alone.
        skirmish.hero.skillSheet.ChangeBonusDamage(10);
        member.jackpotAbility.onStrikesUpdate += (_, _) => { };

        PartyInfoHolder.instance.UpdatePartyStats([skirmish.hero, skirmish.ally]);

        Assert.StartsWith("Deal 6 damage", Ledger.Plain(Describe(skirmish.Spell("measured-thrust"), false)));
        Assert.StartsWith("Deal 10 damage", Ledger.Plain(Describe(skirmish.Spell("coup-de-grace"), false)));
        Assert.Contains("for 3 damage", Ledger.Plain(Describe(member.jackpotAbility, false)));
        Assert.Null(member.jackpotAbility.onStrikesUpdate);
    }

    private static string Describe(SpellInst spell, bool preview) =>
        (spell as BaseAbilityInst)?.GetAbilityDescription(preview) ?? ((BaseJackpotInst)spell).GetDescription(preview);
}
