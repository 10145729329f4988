namespace Vantorquay.Game.Slots;

public sealed class JackpotJackpotDef : GuardedFlurryJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new JackpotJackpotInst(this);
}

/// <summary>Cashes in: strikes and shields, and clears the reels of every symbol added in this fight.</summary>
public sealed class JackpotJackpotInst(JackpotJackpotDef def) : GuardedFlurryJackpotInst(def, eSpellFXType.eJackpot)
{
    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eHop, HitAndGuard, closing: () =>
    {
        if (user is not Character hero) return;
        hero.health.RemoveStatus(eStatusType.eClaw);
        hero.health.RemoveStatus(eStatusType.eWild);
        hero.playerAbilities.RemoveAllThisCombatAbilities();
    });
}
