namespace Vantorquay.Game.RunMap;

/// <summary>One choice of an event. On its own it does nothing, which makes it the way to walk on.</summary>
public class BaseEventOptionDef
{
    public string optionDescription = "";

    protected static PartyInfoHolder? party => PartyInfoHolder.instance;

    /// <returns>True when the choice is done and the room may close; false when the choice closes the room itself later.</returns>
    public virtual bool SelectOption() => true;

    public virtual bool IsOptionValid() => true;

    public virtual string GetDescription() => LocManager.GetLocText(optionDescription);

    /// <summary>A gold loss can be chosen only by a party that can pay it; a gain always can.</summary>
    protected static bool CanPay(int goldChange) => goldChange >= 0 || party?.HasRequiredGold(-goldChange) == true;

    protected static string Gold(int change) => RT.getColorWrappedString($"{Math.Abs(change)}", CustomRTColors.gold);
}

/// <summary>A choice that works on a hero whom the player picks from the side panel.</summary>
public abstract class BaseCharacterSelectOptionDef : BaseEventOptionDef
{
    public override bool SelectOption()
    {
        GlobalGameplayUI.instance?.UpdatePartySelected(OnCharacterSelected, showBackdrop: true, canCancel: false);
        return false;
    }

    public virtual void OnCharacterSelected(CharacterStatsInst member) => EventRoomUI.instance?.OptionSelected();
}
