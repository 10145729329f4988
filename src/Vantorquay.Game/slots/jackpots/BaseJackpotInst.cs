namespace Vantorquay.Game.Slots;

/// <summary>A party member's jackpot spell. It picks its own targets and has no range limit.</summary>
public abstract class BaseJackpotInst(BaseJackpotDef def, eSpellFXType spellFXType) : SpellInst(def, spellFXType)
{
    /// <summary>The strike just finished, counted from 0, and the number of strikes.</summary>
    public OnEventIntInt? onStrikesUpdate;

    public eAbiltyTargetType targetType => def.targetType;

    protected override string descriptionKey => def.jackpotDescription;

    public abstract IEnumerator ActiveJackpot();

    public bool IsTargetValid(Entity target, eAbiltyTargetType targetType) =>
        targetType == eAbiltyTargetType.eTargetSelf || targetType.IsNode() || targetType.Admits(target, user.GetMyNode());

    public List<Entity> GetTargets() =>
        TurnManager.instance.GetEntitiesInCombatNoDuplicates().FindAll(entity => IsTargetValid(entity, targetType));

    public string GetName(bool upgradeOverride) => Name(upgradeOverride);

    public string GetDescription(bool upgradeOverride) => Describe(upgradeOverride);

    /// <summary>
    /// The spell outlives the fight; the fight's bonus stats and its panel must not stay attached to it. The reward screen
    /// comes up while the fight's figures still stand, and its sheets show the spell's own values, as the map does.
    /// </summary>
    public void ClearFightLinks()
    {
        skillSheet = null;
        onStrikesUpdate = null;
    }

    protected void TriggerStrikes(int curr, int max) => onStrikesUpdate?.Invoke(curr, max);
}
