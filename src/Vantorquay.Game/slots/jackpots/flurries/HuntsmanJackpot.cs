namespace Vantorquay.Game.Slots;

public sealed class HuntsmanJackpotDef : AttackJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new HuntsmanJackpotInst(this);
}

/// <summary>Every strike goes to the enemy with the most health, wherever it hides.</summary>
public sealed class HuntsmanJackpotInst(HuntsmanJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eHuntsman)
{
    public override IEnumerator ActiveJackpot()
    {
        yield return Flurry(eLunge.eDash, Hit);

        // The hunt counts as complete even when the prey runs out early.
        if (PickTarget() == null) TriggerStrikes(strikes - 1, strikes);
    }

    protected override Entity? PickTarget() => TurnManager.instance.GetEnemyEntities_SortedHealth().FirstOrDefault();
}
