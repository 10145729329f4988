namespace Vantorquay.Playtest;

/// <summary>The side panel asking for a member to be picked, for whatever purpose.</summary>
public sealed class PartyChoiceScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.PartyChoice;
    public bool isShown => GlobalGameplayUI.instance?.partyRosterDisplay.Exists(IsOffered) == true;

    public bool Play(Bot bot) => bot.TryPress(
        bot.Choose(GlobalGameplayUI.instance.partyRosterDisplay.Where(IsOffered), card => card.GetCharacter().missingHealth).button);

    private static bool IsOffered(CharacterInstDisplay card) => card.onSelected is not null;
}
