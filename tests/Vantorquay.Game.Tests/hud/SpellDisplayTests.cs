/*
 * Builds the two ability displays on a test canvas and compares their text and colours with the
 * game's own content. The plain panel is run through the abilities of every available hero, one
 * after another, on a single instance. The showcase is built once from a made-up hero whose
 * ability list has a repeat and more entries than there are rows.
 */
namespace Vantorquay.Game.Tests;

public sealed class SpellDisplayTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();
    private readonly Canvas canvas = new("Spells", 1);

    public void Dispose() => game.Dispose();

    private static List<CharacterDef> heroes => Content.One<MasterCharacterDef>().availableCharacters;

    [Fact]
    public void The_plain_ability_panel_names_each_aim_in_its_own_fixed_words()
    {
        var panel = AbilityInstDisplay.Build(canvas);
        // Enemy aims carry the red tag and ally or self aims the blue one. Line of sight makes no
        // difference to the words, and an aim absent from this table is expected to show empty
        // text.
        var aims = new Dictionary<eAbiltyTargetType, string>
        {
            [eAbiltyTargetType.eTargetEnemyInRange] = "Right Click On <color=#B51E00>Target</color>",
            [eAbiltyTargetType.eTargetEnemyInRangeLOS] = "Right Click On <color=#B51E00>Target</color>",
            [eAbiltyTargetType.eTargetAllyInRange] = "Right Click On <color=#0000FF>Target</color>",
            [eAbiltyTargetType.eTargetAllyInRangeLOS] = "Right Click On <color=#0000FF>Target</color>",
            [eAbiltyTargetType.eTargetEnemyWithinNode] = "Right Click On <color=#B51E00>Node</color>",
            [eAbiltyTargetType.eTargetAllyWithinNode] = "Right Click On <color=#0000FF>Node</color>",
            [eAbiltyTargetType.eTargetSelf] = "Right Click On <color=#0000FF>Self</color>",
        };
        // The instances are made with no owner, so the panel has to cope with an ability that
        // belongs to nobody.
        foreach (var ability in heroes.SelectMany(hero => hero.abilities).Select(def => def.GetInst(null)))
        {
            // The same panel is reused without hiding it in between, so text left over from the
            // previous ability would fail the comparison.
            panel.DisplayAbility(ability);
            Assert.Equal(
                (ability.GetAbilityName(false), aims.GetValueOrDefault(ability.mainTargetType, ""), $"{ability.GetRange()}"),
                (panel.abilityName.text, panel.targetDesc.text, panel.abilityRangeText.text));
            Assert.True(panel.container.activeInHierarchy);
        }

        panel.HideDisplay();
        Assert.False(panel.container.activeInHierarchy);
    }

    [Fact]
    public void The_showcase_lists_each_kind_of_ability_once_as_rows_allow_and_then_the_jackpot()
    {
        var (hero, other) = (heroes[0], heroes[1]);
        var (a, b, c) = (hero.abilities[0], hero.abilities[1], hero.abilities[2]);
        // Everything but the ability list is copied from a real hero, which keeps that hero's own
        // definition unchanged for other tests.
        var showcased = new CharacterDef
        {
            characterType = hero.characterType,
            characterClass = hero.characterClass,
            characterName = hero.characterName,
            maxHealth = hero.maxHealth,
            movePerTurn = hero.movePerTurn,
            image = hero.image,
            color = hero.color,
            abilities = [a, a, b, c, other.abilities[0], other.abilities[1]],
            jackpotAbility = hero.jackpotAbility,
        };
        var showcase = MarkettingSpellDisplay.Build(canvas, showcased);
        game.Step();

        // Of the six entries the second a is dropped as a repeat, leaving five kinds. Four rows
        // are filled in list order, so the last one, other.abilities[1], is left out.
        var names = new[] { a, b, c, other.abilities[0] }.Select(def => def.GetAbilityName());
        Assert.Equal(names, showcase.spellDisplays.Select(row => row.spellName.text));
        Assert.Equal(hero.jackpotAbility.GetInst(null).GetName(false), showcase.jackpotDisplay.spellName.text);
        // The borrowed abilities from the other hero must also take the showcased hero's colour,
        // not that of the hero they came from.
        Assert.All(showcase.spellDisplays.Append(showcase.jackpotDisplay), row => Assert.Equal(hero.color, row.panelCover.color));
        Assert.Contains(showcase.characterDisplay.widget.SelfAndDescendants().OfType<Label>(), label => label.text.Contains(hero.GetCharacterName(false)));
    }
}
