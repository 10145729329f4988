namespace Vantorquay.Game.Battlefield;

/// <summary>One move of an enemy. Its "enemies" are the party, and its "allies" the other enemies and itself.</summary>
public abstract partial class EnemyBaseBehaviour
{
    public Sprite icon;

    /// <summary>A text key.</summary>
    public string behaviorName = "";
    public eAbiltyTargetType targetType = eAbiltyTargetType.eNone;
    public eTargetFilter targetPreference;
    public eMovementFilter movementPreference;
    public eSpellFXType effectType = eSpellFXType.eSlash;
    public int Range;
    public int bonusCD;
    public bool startOnCD;

    /// <summary>Both ends included.</summary>
    public IntRange valueRange;

    public OnEvent? onCooldownTick;

    public EnemyTurnHandler turnHandler { get; private set; }
    public int cooldown { get; private set; }
    public int currentCooldown { get; set; }

    protected static CodeAnimationController animations => CodeAnimationController.instance;

    public EnemyBaseBehaviour CloneFor(EnemyTurnHandler owner)
    {
        var copy = (EnemyBaseBehaviour)MemberwiseClone();
        copy.turnHandler = owner;
        return copy;
    }

    public Entity GetEntity() => turnHandler.entity;

    public Node MyNode() => GetEntity().GetMyNode();

    public SkillSheet GetSkillsheet() => GetEntity().skillSheet;

    public EntityMesh GetAnimTarget() => GetEntity().entityMesh;

    public int GetRange() => GetSkillsheet().GetRangeValue(Range);

    public bool RequireLoS() => targetType
        is not (eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetSelf);

    public virtual bool CanRollThis() => true;

    /// <summary>Everybody that the behaviour may touch, or null when that is only its main target.</summary>
    public virtual List<Entity>? GetSubTargets() => null;

    public virtual int GetNodeRange() => 0;

    public int GetMinValRange() => ScaleValue(valueRange.min);

    public int getMaxValRange() => ScaleValue(valueRange.max);

    public virtual int getRandomValue() => ScaleValue(Rng.rules.Range(valueRange));

    /// <summary>Adds the user's bonus stats to the roll and to both ends of its range alike.</summary>
    protected virtual int ScaleValue(int value) => value;

    /// <summary>Stages the move, calling <see cref="AbilityEffect"/> at the moment that it lands.</summary>
    public virtual IEnumerator UseAbility(Entity target, int usedValue)
    {
        yield return null;
    }

    public virtual void AbilityEffect(Entity target, int usedVal) { }

    public void SetBehaviorCooldown(int val)
    {
        cooldown = val + bonusCD;
        if (startOnCD) TriggerCooldown();
    }

    public void TriggerCooldown()
    {
        currentCooldown = cooldown;
        onCooldownTick?.Invoke();
    }

    public void TickCooldown()
    {
        if (!IsOnCooldown()) return;
        currentCooldown--;
        onCooldownTick?.Invoke();
    }

    public bool IsOnCooldown() => currentCooldown > 0;

    public int GetCurrentCooldown() => currentCooldown;

    /// <summary>Restores a saved cooldown; unlike a use or a tick, it fires no event.</summary>
    public void SetCurrentCooldown(int value) => currentCooldown = value;
}
