/*
 * Adds up the damage its wearer receives and gives a status when the sum reaches
 * healthLossRequired. CountLoss, subscribed from combat setup to clean-up, keeps the sum in
 * healthLost, and currentHealthLoss derives from it what is left to lose.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnHealthDamageDef : StatusRelicDef
{
    public int healthLossRequired;
    public bool targetSelf;

    public override BaseRelicInst GetInst() => new OnHealthDamageStatusInst(this);
}

/// <summary>For every so much health lost, gives a status to its wearer or to the attacker.</summary>
public sealed class OnHealthDamageStatusInst(OnHealthDamageDef relic) : BaseRelicInst(relic)
{
    private int healthLost;

    private int currentHealthLoss => relic.healthLossRequired - healthLost;

    protected override string descriptionKey => "VQK_RELIC_ON_HEALTH_DAMAGE_STATUS";

    protected override TextValue[] descriptionValues =>
        [Show.Damage(currentHealthLoss), relic.targetSelf ? Show.OnSelf(relic.CreateStatus()) : Show.OnTarget(relic.CreateStatus())];

    public override int GetRelicValue() => currentHealthLoss;

    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        healthLost = 0;
        character.health.onDamageReceived += CountLoss;
    }

    public override void CombatCleanUp() => myCharacter.health.onDamageReceived -= CountLoss;

    /// <summary>
    /// Without an attacker, a relic that does not target its wearer gives nothing, but the count
    /// still starts over.
    /// </summary>
    private void CountLoss(int damage, Entity? attacker)
    {
        healthLost += damage;
        if (currentHealthLoss <= 0)
        {
            // Any excess is dropped: with 10 required and 8 lost, a hit of 7 gives one status and
            // leaves 10 to go, not 5.
            healthLost = 0;
            (relic.targetSelf ? myCharacter : attacker)?.health.AddStatus(relic.CreateStatus(myCharacter));
        }

        onRelicUpdate?.Invoke();
    }
}
