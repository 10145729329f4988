namespace Vantorquay.Game.Battlefield;

/// <summary>A change to a bonus stat, for the rest of the fight, that comes with a behaviour's main effect.</summary>
public sealed class StatRider : BehaviourRider
{
    public eBonusStatTypes eBonusStat;
    public int modifyVal;

    public string statName => SkillSheet.GetBonusStatName(eBonusStat);

    public override void ApplyTo(Entity holder) => holder.skillSheet.ChangeBonusStat(eBonusStat, modifyVal);
}
