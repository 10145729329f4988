/*
 * Runs the repeated dashes to their end and only then rewards the user, with figures from the def
 * that no upgrade changes here.
 */
namespace Vantorquay.Game.Abilities;

public sealed class TimeSlashDef : RepeatedAttackDef
{
    public int timeCounters;
    public int movementVal;
    public int movementDur;

    protected override BaseAbilityInst CreateInst() => new TimeSlashInst(this);
}

/// <summary>Dashes at one target several times, then saves up time and quickens the user.</summary>
public sealed class TimeSlashInst(TimeSlashDef def) : RepeatedAttackInst(def, eSpellFXType.eTime)
{
    private TimeCounter time => new(def.timeCounters);

    private ModifyBonusMove haste => new(def.movementVal, def.movementDur);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(time), Show.OnSelf(haste)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return DashRepeatedly(target);
        // Both gifts stand outside the dashes, so they come once, however many times the target
        // was struck.
        Give(user, time);
        Give(user, haste);
    }
}
