namespace Vantorquay.Game.Slots;

public sealed class HuntsmanJackpotDef : AttackJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new HuntsmanJackpotInst(this);
}

/// <summary>Every strike goes to the enemy with the most health, wherever it hides.</summary>
public sealed class HuntsmanJackpotInst(HuntsmanJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eHuntsman)
{
    // The hunt counts every strike, even once the prey has run out.
    protected override bool reportsSkippedStrikes => true;

    protected override eSpellFXType returnFXType => eSpellFXType.eGemsOfPower;

    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eDash, Hit);

    protected override Entity? PickTarget() => TurnManager.instance.GetEnemyEntities_SortedHealth().FirstOrDefault();
}
