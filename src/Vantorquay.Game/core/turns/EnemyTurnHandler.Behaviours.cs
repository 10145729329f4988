namespace Vantorquay.Game.Core;

public partial class EnemyTurnHandler
{
    public EnemyBaseBehaviour[] behaviours = [];
    public EnemyBaseBehaviour? selectedBehaviour;
    public int behaviourValue;

    /// <summary>The template's shared behaviours, which set-up copies.</summary>
    public IReadOnlyList<EnemyBaseBehaviour> designedBehaviours { private get; init; } = [];

    protected virtual IReadOnlyList<EnemyBaseBehaviour> GetDesignedBehaviours() => designedBehaviours;

    /// <summary>Two behaviours may repeat freely; each further one adds a turn of rest to all of them.</summary>
    public static int GetBaseCooldown(int behaviourCount) => behaviourCount - 2;

    public void SetBehaviorCooldowns()
    {
        foreach (var behaviour in behaviours) behaviour.SetBehaviorCooldown(GetBaseCooldown(behaviours.Length));
    }

    /// <summary>Leaves only each behaviour's own extra cooldown, as the codex shows it.</summary>
    public void FlushBehaviorCooldowns()
    {
        foreach (var behaviour in behaviours) behaviour.SetBehaviorCooldown(0);
    }

    public void UpdateBehaviourCooldowns()
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour != selectedBehaviour) behaviour.TickCooldown();
        }
    }

    public void DetermineSelectedBehaviour()
    {
        var ready = Array.FindAll(behaviours, behaviour => !behaviour.IsOnCooldown() && behaviour.CanRollThis());
        if (ready.Length == 0)
        {
            Log.Error(entity.GetEntityName(false) + " All Abiltiies on CD!");
            selectedBehaviour = null;
            return;
        }

        selectedBehaviour = Rng.rules.Pick(ready);
        behaviourValue = selectedBehaviour.getRandomValue();
    }

    public EnemyBaseBehaviour? GetSelectedBehaviour() => selectedBehaviour;

    public int GetSelectedValue() => behaviourValue;

    /// <summary>For the faces that pass by on the roller.</summary>
    public EnemyBaseBehaviour GetRandomBehaviour() => Rng.looks.Pick(behaviours);

    public List<int> GetCurrentCooldowns() => [.. behaviours.Select(behaviour => behaviour.currentCooldown)];

    public void LoadCurrentCooldowns(List<int> CDs)
    {
        foreach (var (behaviour, turns) in behaviours.Zip(CDs)) behaviour.currentCooldown = turns;
    }
}
