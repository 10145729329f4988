/*
 * Searches the party displays in list order, and the spell displays within each, for the first
 * usable level-up button, and falls back on initialFocus when there is none.
 */
namespace Vantorquay.Game.Shell;

/// <summary>Focuses the first level-up that waits to be spent.</summary>
public sealed class ControllerUIFocus_RewardScreen : ControllerUIFocus
{
    public List<CharacterDisplayUI> partyDisplays = [];

    public override Selectable? GetFocusTarget() => partyDisplays
        .SelectMany(display => display.sceneObject.GetInChildren<SpellDisplayUI>())
        .Select(ability => ability.levelUpButton)
        .FirstOrDefault(button => button.isUsable) ?? initialFocus;
}
