namespace Vantorquay.Game.Core;

/// <summary>A playable hero, as the designers set it.</summary>
public sealed class CharacterDef : Definition
{
    public eCharacter characterType;
    public eCharacterClass characterClass;
    public string characterName;
    public string analyticName;
    public int maxHealth;
    public int movePerTurn;
    public Sprite image;
    public Color color;
    /// <summary>In reel order, which is also the order in which a save lists their upgrades.</summary>
    public List<BaseAbilityDef> abilities = [];
    public BaseJackpotDef jackpotAbility;
    /// <summary>How the hero introduces itself in a run's opening show.</summary>
    public PuppetShowDialogueDef callToAction;
    public List<PuppetShowDialogueDef> backstories = [];

    public CharacterStatsInst GetInst(MasterXPDef xpDef) => new(this, xpDef);

    public PuppetShowDialogueDef? GetBackstory() => Rng.rules.Pick(backstories);

    public string GetCharacterName(bool withColor) => InMyColor(LocManager.GetLocText(characterName), withColor);

    public string InMyColor(string text, bool withColor) => withColor ? RT.getColorWrappedString(text, color) : text;

    public override void Check(ContentReport report)
    {
        report.Require(abilities.DistinctBy(ability => ability.abilityName).Count() == abilities.Count,
            "two abilities with the same name key would count as one symbol");
        report.Require(abilities.Count > 0 && !abilities.Exists(ability => ability is DudAbilityDef),
            "a hero needs abilities, and the blank is not one");
        report.Require(callToAction is not null && backstories.Count > 0, "a hero needs a part in the opening and a story of its past");
    }
}
