namespace Vantorquay.Game.Slots;

/// <summary>A relic that counts something down during a fight, and fires when the count runs out.</summary>
public abstract class CounterRelicInst : BaseRelicInst
{
    private readonly int required;

    protected CounterRelicInst(BaseRelicDef relic, int required) : base(relic) => remaining = this.required = required;

    protected int remaining { get; private set; }

    public override int GetRelicValue() => remaining;

    public override int GetLoadValue() => remaining;

    public override void SetLoadValue(int val) => remaining = val;

    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        remaining = required;
    }

    public override void CombatCleanUp() => remaining = required;

    protected abstract void Fire();

    protected void Count(int amount) => remaining -= amount;

    /// <summary>Fires at most once. What was counted beyond the end is carried over, but always leaves something to count.</summary>
    protected void FireIfDue()
    {
        if (remaining <= 0)
        {
            remaining = Math.Max(1, required + remaining);
            Fire();
        }

        onRelicUpdate?.Invoke();
    }

    protected void ShootRandomEnemy(int damage, int range)
    {
        var enemies = TurnManager.instance.GetEnemyInRange(myCharacter.GetMyNode(), range, true);
        if (Rng.rules.Pick(enemies) is not { } enemy) return;
        enemy.health.TakeDamage(damage, myCharacter);
        CodeAnimationController.instance.PlayShootProjectile(myCharacter.entityMesh, enemy.entityMesh, eSpellFXType.eStatic);
    }

    protected void RaiseStat(eBonusStatTypes stat, int amount, int duration)
    {
        SkillSheet.ModifyBonusStat(myCharacter, stat, amount, duration);
        MasterAudioController.instance.PlayOnStatusGained();
    }
}
