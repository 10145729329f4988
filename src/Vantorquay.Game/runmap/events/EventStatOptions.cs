/*
 * Event options that change a bonus stat, with or without a change of gold. A random option acts
 * inside SelectOption and settles at once, while a targeted one goes through the base class and
 * acts in OnCharacterSelected. The two routes never meet, so a subclass that adds an effect must
 * override both ChangeRandom and OnCharacterSelected.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>Raises or lowers one bonus stat of a random hero, or of one whom the player picks.</summary>
public class EventModifyPlayerBonusStat : BaseCharacterSelectOptionDef
{
    public eBonusStatTypes eBonusStat;
    public int statValueChange;
    public bool random;

    public override bool SelectOption()
    {
        if (!random)
            return base.SelectOption();
        // Without a party, or with no member to draw, no stat changes, yet the option still counts
        // as settled and the room moves on.
        if (party?.GetRandomPartyMember() is { } member)
            ChangeRandom(member);
        return true;
    }

    public override void OnCharacterSelected(CharacterStatsInst member)
    {
        member.ModifyBonusStat(eBonusStat, statValueChange);
        base.OnCharacterSelected(member);
    }

    public override string GetDescription() => Describe("", "");

    protected virtual void ChangeRandom(CharacterStatsInst member) => member.ModifyBonusStat(eBonusStat, statValueChange);

    protected string Describe(string prefix, string gold)
    {
        // The sign only picks the wording and the amount is shown without it: -2 reads as a loss
        // of 2, and 0 falls on the losing side.
        var key = (random, statValueChange <= 0) switch
        {
            (true, true) => "VQK_EVENT_RANDOM_LOSES",
            (false, true) => "VQK_EVENT_TARGET_LOSES",
            (true, false) => "VQK_EVENT_RANDOM_GAINS",
            (false, false) => "VQK_EVENT_TARGET_GAINS",
        };
        var amount = RT.getColorWrappedString($"{Math.Abs(statValueChange)}", CustomRTColors.statusVal);
        return Written(prefix + LocManager.GetLocText(key) + SkillSheet.GetBonusStatName(eBonusStat), amount, gold);
    }
}

public sealed class EventModifyPlayerBonusStatModifyGold : EventModifyPlayerBonusStat
{
    public int goldModify;

    /// <summary>
    /// Greys the button out through InitOptionUI when the party cannot afford the change.
    /// </summary>
    public override bool IsOptionValid() => CanPay(goldModify);

    public override void OnCharacterSelected(CharacterStatsInst member)
    {
        party?.ModifyGoldValue(goldModify);
        base.OnCharacterSelected(member);
    }

    public override string GetDescription() => Describe(EventModifyTargetPlayerHealthModifyGold.GoldPrefix(goldModify), Gold(goldModify));

    protected override void ChangeRandom(CharacterStatsInst member)
    {
        // The random route skips OnCharacterSelected, so the gold has to change here as well.
        party?.ModifyGoldValue(goldModify);
        base.ChangeRandom(member);
    }
}
