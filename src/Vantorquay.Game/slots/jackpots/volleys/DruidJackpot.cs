/*
 * Lobs hits at drawn enemies, and once the volley is over gives thorns to the characters.
 */
namespace Vantorquay.Game.Slots;

public sealed class DruidJackpotDef : AttackJackpotDef
{
    public int thornsGained;

    protected override BaseJackpotInst CreateInst() => new DruidJackpotInst(this);
}

/// <summary>Pelts random enemies, then covers the whole party in thorns.</summary>
public sealed class DruidJackpotInst(DruidJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eDruid)
{
    private Thorns thorns => new(def.thornsGained, user);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(thorns)];

    public override IEnumerator ActiveJackpot()
    {
        // Hit is handed to Lob as a callback instead of being run after it.
        yield return LandingVolley(Lob, Hit);
        // Each member receives a separate Thorns, built with the caster.
        foreach (var member in TurnManager.instance.GetCharacterEntities()) Give(member, thorns);
    }
}
