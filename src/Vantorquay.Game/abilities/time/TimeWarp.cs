/*
 * Moves the user to a free node and gives it a time counter in Warp's callback. It has no damage
 * or shield, so the counter is the one value its tooltip shows.
 */
namespace Vantorquay.Game.Abilities;

public sealed class TimeWarpDef : BaseAbilityDef
{
    public int timeCounters;
    public int upgradedTimeCounters;

    protected override eAim aim => eAim.eFreeNode;

    protected override BaseAbilityInst CreateInst() => new TimeWarpInst(this);
}

/// <summary>Steps to a free tile in no time, and keeps the time saved.</summary>
public sealed class TimeWarpInst(TimeWarpDef def) : BaseAbilityInst(def, eSpellFXType.eTime)
{
    private TimeCounter time => new(Upgraded(def.timeCounters, def.upgradedTimeCounters));

    protected override TextValue[] descriptionValues => [Show.OnSelf(time)];

    public override IEnumerator UseAbility(Node targetNode) => Warp(targetNode, () => Give(user, time));
}
