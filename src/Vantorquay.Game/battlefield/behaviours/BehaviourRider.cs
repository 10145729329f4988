namespace Vantorquay.Game.Battlefield;

/// <summary>What comes with a behaviour's main effect: on every target it reaches, or on the user once it is done.</summary>
public abstract class BehaviourRider
{
    /// <summary>Goes to the user, or the user's own side, instead of the target.</summary>
    public bool targetSelf;

    public abstract void ApplyTo(Entity holder);

    /// <summary>With each effect on a target, unless the rider is the user's own.</summary>
    public void OnEffect(Entity target)
    {
        if (!targetSelf) ApplyTo(target);
    }

    /// <summary>Once the whole behaviour is done, when the rider is the user's own.</summary>
    public void AfterUse(Entity user)
    {
        if (targetSelf) ApplyTo(user);
    }
}
