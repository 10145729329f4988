namespace Vantorquay.Game.Battlefield;

/// <summary>A change to a bonus stat, for the rest of the fight, that comes with a behaviour's main effect.</summary>
public sealed class StatRider
{
    public eBonusStatTypes eBonusStat;
    public int modifyVal;

    /// <summary>Changes the user instead of its target.</summary>
    public bool targetSelf;

    public string statName => SkillSheet.GetBonusStatName(eBonusStat);

    public void ModifyBonusStat(Entity target) => target.skillSheet.ChangeBonusStat(eBonusStat, modifyVal);
}
