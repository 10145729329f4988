/*
 * Tests the count when a counter is first applied and after each merge, running PopEffect before
 * the status is undone.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A permanent counter that goes off, and is gone, when it reaches its count.</summary>
public abstract class BasePopStatus(eStatusType type, int val, eSpellFXType colours) : StatusBase(type, val, permanent, colours)
{
    public override bool stackable => true;

    public abstract int stackPopCount { get; }

    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);
        // A merge was already tested through OnStacked on the surviving entry, so only a new entry
        // is tested here; popped tells the caller not to list it.
        return result == newEntry && CheckForPop(entity) ? popped : result;
    }

    public override bool OnStacked(Entity entity) => CheckForPop(entity);

    public bool CheckForPop(Entity entity)
    {
        if (value < stackPopCount) return false;
        PopEffect(entity);
        RemoveStatus(entity);
        return true;
    }

    protected virtual void PopEffect(Entity entity)
    {
        PlayEffectOn(entity);
        MasterAudioController.instance.PlayGenericStatusPopped();
    }
}
