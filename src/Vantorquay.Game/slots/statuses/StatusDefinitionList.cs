/*
 * Resolves a status to its definition and creates the ability instances for the symbols that
 * statuses use. Bonus modifiers have a definition for each sign, held in their own fields, while
 * other types are searched for in the statuses list. Check verifies these lookups along with the
 * links to the jackpot hero's abilities and the blessing numbers.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Every status definition, and the symbols that statuses put on the reels.</summary>
public sealed class StatusDefinitionList : Definition, ISoleDefinition
{
    public List<StatusDef> statuses = [];
    public StatusDef AddBonusDamageDef;
    public StatusDef NegBonusDamageDef;
    public StatusDef AddBonusShieldDef;
    public StatusDef NegBonusShieldDef;
    public StatusDef AddBonusRangeDef;
    public StatusDef NegBonusRangeDef;
    public StatusDef AddBonusMoveDef;
    public StatusDef NegBonusMoveDef;
    public DudAbilityDef dudDef;
    public ClawDef clawDef;
    public WildDef wildDef;
    public BlessingsDef blessingsDef;

    /// <summary>
    /// The sign of val matters only to the four bonus modifiers, and zero counts as positive:
    /// eModifyBonusDamage gives AddBonusDamageDef at 0 and NegBonusDamageDef at -2. Other types
    /// take the first match in the list, or null if there is none.
    /// </summary>
    public StatusDef? GetStatusData(eStatusType statusType, int val) => statusType switch
    {
        eStatusType.eModifyBonusDamage => val >= 0 ? AddBonusDamageDef : NegBonusDamageDef,
        eStatusType.eModifyBonusShield => val >= 0 ? AddBonusShieldDef : NegBonusShieldDef,
        eStatusType.eModifyBonusRange => val >= 0 ? AddBonusRangeDef : NegBonusRangeDef,
        eStatusType.eModifyBonusMove => val >= 0 ? AddBonusMoveDef : NegBonusMoveDef,
        _ => statuses.Find(status => status.eStatusType == statusType),
    };

    /// <summary>
    /// Uses the current value, so a bonus modifier that drops from 1 to -1 gets the other
    /// definition at the next lookup.
    /// </summary>
    public StatusDef? GetStatusData(StatusBase? status) => status == null ? null : GetStatusData(status.statusType, status.value);

    /// <summary>
    /// The cast requires dudDef to produce a DudAbilityInst; the sheet may be null, as it is for
    /// the blank that StatusGameplayLookup shares.
    /// </summary>
    public DudAbilityInst GetNewDudInst(SkillSheet? skillSheet) => (DudAbilityInst)dudDef.GetInst(skillSheet);

    public ClawInst GetNewClawInst(SkillSheet? skillSheet) => (ClawInst)clawDef.GetInst(skillSheet);

    public WildInst GetNewWildInst(SkillSheet? skillSheet) => (WildInst)wildDef.GetInst(skillSheet);

    public override void Check(ContentReport report)
    {
        // These three types are exempt from needing a definition.
        foreach (var type in Enum.GetValues<eStatusType>().Except([eStatusType.eBlank, eStatusType.eRetain, eStatusType.eStunned]))
        {
            // Trying 1 and -1 reaches both fields of each bonus modifier, and comparing the type
            // also catches a definition placed in the wrong field.
            report.Require(GetStatusData(type, 1)?.eStatusType == type && GetStatusData(type, -1)?.eStatusType == type,
                $"{type} has no definition");
        }

        // Symbols match by name, so the copies must be the very abilities that add them.
        var owner = report.content.All<CharacterDef>().FirstOrDefault(hero => hero.characterType == eCharacter.eJackpot);
        report.Require(owner != null && owner.abilities.Contains(clawDef) && owner.abilities.Contains(wildDef),
            "clawDef and wildDef must be the jackpot hero's own");
        report.Require(blessingsDef != null, "blessingsDef must say what a blessing gives");
    }
}
