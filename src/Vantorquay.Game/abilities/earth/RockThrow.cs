namespace Vantorquay.Game.Abilities;

public class RockThrowDef : BasicAttackDef
{
    public int shieldNextTurn;
    public int upgradedShieldNextTurn;

    protected override BaseAbilityInst CreateInst() => new RockThrowInst(this);
}

/// <summary>Hurls a rock, and banks shields for the user's next turn.</summary>
public class RockThrowInst(RockThrowDef def) : BasicAttackInst(def, eSpellFXType.eGeomancer)
{
    protected ShieldNextTurn stone => new(Upgraded(def.shieldNextTurn, def.upgradedShieldNextTurn));

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(stone)];

    // The rock is heard once it has struck and the shields are banked.
    public override IEnumerator UseAbility(Entity target) => Shoot(target, onArrival: () =>
    {
        Hit(target);
        Give(user, stone);
    });
}
