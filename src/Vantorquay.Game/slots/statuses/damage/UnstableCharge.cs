namespace Vantorquay.Game.Slots;

/// <summary>Blows up friend and foe when it runs out or its holder dies.</summary>
public sealed class UnstableCharge(int dur) : StatusBase(eStatusType.eUnstableCharge, noValue, dur, eSpellFXType.eBomb)
{
    public const int explodeDamage = 10;
    public const int explodeRange = 1;

    public override bool hasValue => false;

    protected override TextValue[] descriptionValues => [Show.Damage(explodeDamage), Show.Turns(duration), Show.Range(explodeRange)];

    public override bool IsDebuff() => true;

    public override int GetRange() => explodeRange;

    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);

        // A charge that merged is never removed, so it has to listen for its holder's death itself.
        if (result != newEntry) entity.health.onDeathSelf += RemoveStatus;
        return result;
    }

    protected override void OnRemoved(Entity entity) => Explode(entity);

    private void Explode(Entity entity)
    {
        CodeAnimationController.instance.PlayAOE_Particle(entity.sceneObject.position, explodeRange, spellFXType);
        foreach (var victim in TurnManager.instance.GetEntityInRange(entity.GetMyNode(), explodeRange, true))
        {
            victim.health.TakeDamage(explodeDamage, entity);
        }
    }
}
