namespace Vantorquay.Game.Tests;

/// <summary>A hero of the roster with an ally and a foe beside it, all with 100 health, and the hero's own spells to cast.</summary>
public sealed class Skirmish(string heroId, params (int x, int y)[] moreFoesAt) : IDisposable
{
    private const int Health = 100;

    public Fight fight { get; } = Fight.With(
    [
        Hero(Health, id: heroId), Hero(Health), Foe(Health),
        .. moreFoesAt.Select(at => Foe(Health, at: at)),
    ]);

    public Character hero => fight.Hero;

    public Character ally => fight.Heroes[1];

    public Enemy foe => fight.Foe;

    public SpellInst Spell(string id) =>
        hero.characterInst.def.abilities.FindIndex(ability => ability.id == id) is >= 0 and var index
        ? hero.characterInst.abilities[index]
        : hero.characterInst.jackpotAbility;

    /// <summary>Casts at the foe or the ally, whichever the spell would let a player choose.</summary>
    public void Cast(string id) =>
        fight.Run(Spell(id) is BaseAbilityInst ability ? Use(ability) : hero.characterInst.jackpotAbility.ActiveJackpot());

    public void PassTurns(Entity entity, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            fight.TickStatuses(entity);
            fight.AgeStatuses(entity);
        }
    }

    public void Dispose() => fight.Dispose();

    private IEnumerator Use(BaseAbilityInst ability)
    {
        var from = hero.GetMyNode();
        Entity[] preferred = [foe, ally, hero];
        return ability.mainTargetType switch
        {
            eAbiltyTargetType.eTargetUnoccupiedNode => ability.UseAbility(ability.GetPossibleNodeTargets(from, false)[0]),
            _ when ability.UsesNodeTargetting() => ability.UseAbility(foe.GetMyNode()),
            _ => ability.UseAbility(preferred.First(ability.GetMainTargets(from).Contains)),
        };
    }
}
