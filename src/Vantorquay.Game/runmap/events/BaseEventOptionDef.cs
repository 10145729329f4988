namespace Vantorquay.Game.RunMap;

/// <summary>One choice of an event. On its own it does nothing, which makes it the way to walk on.</summary>
public class BaseEventOptionDef
{
    /// <summary>The button's words as written. A choice that fills in figures keeps its unfilled text here.</summary>
    public string optionDescription = "";

    protected static PartyInfoHolder? party => PartyInfoHolder.instance;

    /// <returns>True when the choice is done and the room may close; false when the choice closes the room itself later.</returns>
    public virtual bool SelectOption() => true;

    public virtual bool IsOptionValid() => true;

    public virtual string GetDescription() => optionDescription;

    /// <summary>A gold loss can be chosen only by a party that can pay it; a gain always can.</summary>
    protected static bool CanPay(int goldChange) => goldChange >= 0 || party?.HasRequiredGold(-goldChange) == true;

    protected static string Gold(int change) => RT.getColorWrappedString($"{Math.Abs(change)}", CustomRTColors.gold);

    /// <summary>Keeps the unfilled text as this choice's own, and fills it in for the button.</summary>
    protected internal string Written(string text, params ReadOnlySpan<object?> values)
    {
        optionDescription = text;
        return RT.Fill(text, values);
    }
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
