namespace Vantorquay.Game.Shell;

/// <summary>Explains shields for the length of a fight, with the party's shields against the most it can hold on the bar.</summary>
public sealed class PlayerShieldObjective : EventTutorialObjective<TurnManager>
{
    protected override TurnManager? source => TurnManager.instance;

    protected override void Hook(TurnManager raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onCombatEnd = change(raiser.onCombatEnd);

    private static (int shields, int most) partyShields =>
        TurnManager.instance?.GetCharacterEntities().Aggregate((0, 0), (sum, hero) =>
            (sum.Item1 + hero.health.currentShields, sum.Item2 + hero.health.maxShields)) ?? (0, 0);

    public override float GetCurrentProgress() => Maths.Fraction(partyShields.shields, partyShields.most);

    public override string GetProgressText() => $"{partyShields.shields}/{partyShields.most}";
}
