namespace Vantorquay.Game.Slots;

/// <summary>A scene's way to the status definitions, and the one blank symbol that all its reels share.</summary>
public sealed class StatusGameplayLookup : Component, ISingleton
{
    public StatusDefinitionList statusDefinitionList { get; } = Content.One<StatusDefinitionList>();

    public DudAbilityInst dudCopy { get; private set; }

    protected override void OnCreate() => dudCopy = statusDefinitionList.GetNewDudInst(null);
}
