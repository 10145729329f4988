/*
 * Raises maximum health by maxHealthGained in ApplyRelic and lowers it by the same amount in
 * RemoveRelic, so the total comes out even when the calls are paired.
 */
namespace Vantorquay.Game.Slots;

public sealed class IncreaseMaxHealthRelicDef : BaseRelicDef
{
    public int maxHealthGained;

    public override BaseRelicInst GetInst() => new IncreaseMaxHealthRelicInst(this);
}

/// <summary>Raises its wearer's maximum health while it sits in a slot.</summary>
public sealed class IncreaseMaxHealthRelicInst(IncreaseMaxHealthRelicDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Heal(relic.maxHealthGained)];

    public override void ApplyRelic(CharacterStatsInst character)
    {
        base.ApplyRelic(character);
        character.ModifyMaxHealth(relic.maxHealthGained);
    }

    /// <summary>
    /// Without a member in characterInst there is nothing to take back, and the call does nothing.
    /// </summary>
    public override void RemoveRelic() => characterInst?.ModifyMaxHealth(-relic.maxHealthGained);
}
