/*
 * Gives derived jackpots one pass over all their targets, with a hit and an optional extra effect
 * for each.
 */
namespace Vantorquay.Game.Slots;

public abstract class SweepJackpotDef : BaseJackpotDef
{
    public int damage;
    public int upgradedDamage;
}

/// <summary>A jackpot that lobs one hit at every target.</summary>
public abstract class SweepJackpotInst(SweepJackpotDef def, eSpellFXType spellFXType) : BaseJackpotInst(def, spellFXType)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    protected int damage => GetDamage(Upgraded(def.damage, def.upgradedDamage));

    protected IEnumerator Sweep(Action<Entity>? rider = null)
    {
        // Fetched once for the whole sweep, where a volley draws again before each strike.
        var targets = GetTargets();
        foreach (var (strike, target) in targets.Index())
        {
            yield return Lob(target);
            Hit(target, damage);
            rider?.Invoke(target);
            // Reported last, after hit and rider, and counted from zero: three targets give (0,
            // 3), (1, 3), (2, 3).
            TriggerStrikes(strike, targets.Count);
        }
    }
}
