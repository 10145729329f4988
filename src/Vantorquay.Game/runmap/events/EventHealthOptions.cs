namespace Vantorquay.Game.RunMap;

public sealed class EventModifyRandomPlayerHealth : BaseEventOptionDef
{
    public int healthValueChange;

    public override bool SelectOption()
    {
        party?.GetRandomPartyMember()?.ModifyCurrentHealth(healthValueChange);
        return true;
    }

    public override string GetDescription() =>
        HealthText(this, healthValueChange, "VQK_EVENT_RANDOM_DAMAGE", "VQK_EVENT_RANDOM_HEAL");

    /// <summary>A loss reads as damage, a gain as a heal; the amount is shown without its sign.</summary>
    /// <param name="prefix">A gold change put before it, whose amount fills {1}.</param>
    public static string HealthText(BaseEventOptionDef option, int change, string damageKey, string healKey, string prefix = "", string gold = "") =>
        option.Written(prefix + LocManager.GetLocText(change < 0 ? damageKey : healKey),
            RT.getColorWrappedString($"{Math.Abs(change)}", change < 0 ? CustomRTColors.damage : CustomRTColors.heal), gold);
}

public class EventModifyTargetPlayerHealth : BaseCharacterSelectOptionDef
{
    public int healthModifyValue;

    public override void OnCharacterSelected(CharacterStatsInst member)
    {
        member.ModifyCurrentHealth(healthModifyValue);
        base.OnCharacterSelected(member);
    }

    public override string GetDescription() => Describe("", "");

    protected string Describe(string prefix, string gold) => EventModifyRandomPlayerHealth.HealthText(
        this, healthModifyValue, "VQK_EVENT_TARGET_DAMAGE", "VQK_EVENT_TARGET_HEAL", prefix, gold);
}

public sealed class EventModifyTargetPlayerHealthModifyGold : EventModifyTargetPlayerHealth
{
    public int goldModify;

    public override bool IsOptionValid() => CanPay(goldModify);

    public override void OnCharacterSelected(CharacterStatsInst member)
    {
        party?.ModifyGoldValue(goldModify);
        base.OnCharacterSelected(member);
    }

    public override string GetDescription() => Describe(GoldPrefix(goldModify), Gold(goldModify));

    /// <summary>Put before a hero's change; a change of nothing reads as a loss here.</summary>
    public static string GoldPrefix(int change) => LocManager.GetLocText(change > 0 ? "VQK_EVENT_PREFIX_GAIN_GOLD" : "VQK_EVENT_PREFIX_LOSE_GOLD");
}
