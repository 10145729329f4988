namespace Vantorquay.Game.Slots;

/// <summary>A marker with no effect, there for its tooltip.</summary>
public sealed class ExplainStatus(eStatusType type) : StatusBase(type, noValue, permanent)
{
    public override bool hasValue => false;

    public override bool IsDebuff() => true;
}
