/*
 * Rolls for a status whenever the wearer deals damage. TryLuck listens to the wearer's
 * onDamageDealt from combat setup to clean-up, and each successful roll creates a status and adds
 * it to the wearer's health.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnDamageDealtRNGStatusDef : StatusRelicDef
{
    public int triggerChance;

    public override BaseRelicInst GetInst() => new OnDamageDealtRNGStatusInst(this);
}

/// <summary>Every hit of its wearer that draws blood may give the wearer a status.</summary>
public sealed class OnDamageDealtRNGStatusInst(OnDamageDealtRNGStatusDef relic) : BaseRelicInst(relic)
{
    protected override string descriptionKey => "VQK_RELIC_ON_DAMAGE_RNG_STATUS";

    protected override TextValue[] descriptionValues =>
        [new TextValue(RT.getColorWrappedString($"{relic.triggerChance}%", CustomRTColors.heal)), Show.OnSelf(relic.CreateStatus())];

    public override int GetRelicValue() => relic.triggerChance;

    public override List<StatusBase> GetStatusTooltips() => [relic.CreateStatus()];

    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        character.onDamageDealt += TryLuck;
        onRelicUpdate?.Invoke();
    }

    /// <summary>
    /// Undoes the subscription from SetUpRelicForCombat; if it stayed, a second setup on the same
    /// character would roll twice per hit.
    /// </summary>
    public override void CombatCleanUp() => myCharacter.onDamageDealt -= TryLuck;

    /// <summary>
    /// The amount plays no part: hits of 1 and of 50 get the same roll.
    /// </summary>
    private void TryLuck(int damageDealt)
    {
        if (Rng.rules.Chance(relic.triggerChance)) myCharacter.health.AddStatus(relic.CreateStatus(myCharacter));
    }
}
