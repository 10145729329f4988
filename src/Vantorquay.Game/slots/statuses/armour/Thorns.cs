namespace Vantorquay.Game.Slots;

/// <summary>Hurts whoever hits its holder.</summary>
public sealed class Thorns(int val, Entity? statusOwner) : BaseOnHitStatus(eStatusType.eThorns, val, eSpellFXType.eDruid)
{
    // Two holders of thorns would otherwise prick each other without end.
    private bool reacting;

    public override bool stackable => true;

    protected override void TriggerOnHit(int damage, Entity? attacker)
    {
        if (reacting || attacker == null || attacker == statusOwner) return;
        reacting = true;
        attacker.health.TakeDamage(value, statusOwner);
        reacting = false;
    }
}
