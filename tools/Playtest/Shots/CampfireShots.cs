/*
 * Forms a party, wounds it, opens the campfire directly and saves a picture before, during and
 * after the healing.
 */
namespace Vantorquay.Playtest;

/// <summary>A rest by the fire: the choice, a heal being given, and the party rested.</summary>
public sealed class CampfireShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        var party = PartyInfoHolder.instance;
        // Health is lowered before the fire opens, so that the heal has something to restore.
        party.characters.ForEach(member => member.SetCurrentHealth(0.4f));
        var campfire = CampfireManager.instance;
        campfire.CreateCampfireUI();
        game.StepSeconds(1);
        save("campfire");

        game.Click(campfire.campfireHealButton);
        game.Hover(GlobalGameplayUI.instance.partyRosterDisplay[0].widget);
        game.StepSeconds(0.5f);
        save("campfire-healing");

        // Clicks the first three roster slots in turn, so the party needs at least three members.
        for (var pick = 0; pick < 3; pick++)
            game.Click(GlobalGameplayUI.instance.partyRosterDisplay[pick].button);
        game.StepSeconds(1);
        save("campfire-rested");
    }
}
