namespace Vantorquay.Game.Slots;

public sealed class JackpotJackpotDef : GuardedFlurryJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new JackpotJackpotInst(this);
}

/// <summary>Cashes in: strikes and shields, and clears the reels of every symbol added in this fight.</summary>
public sealed class JackpotJackpotInst(JackpotJackpotDef def) : GuardedFlurryJackpotInst(def, eSpellFXType.eJackpot)
{
    public override IEnumerator ActiveJackpot()
    {
        yield return Flurry(eLunge.eHop, HitAndGuard);
        user.health.RemoveStatus(eStatusType.eClaw);
        user.health.RemoveStatus(eStatusType.eWild);
        (user as Character)?.playerAbilities.RemoveAllThisCombatAbilities();
    }
}
