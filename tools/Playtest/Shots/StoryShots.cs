/*
 * Opens a new puppet show through OpenShow for each shot, first one per set and then one with a
 * boss, and works on the show that PuppetShowManager holds once OpenShow returns.
 */
namespace Vantorquay.Playtest;

/// <summary>Each of the theatre's five sets with a party on stage and a card up, and a boss stepping up to its fight.</summary>
public sealed class StoryShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var heroes = Content.One<MasterCharacterDef>().availableCharacters;
        for (var place = ePuppetShowEnvironments.eTavern; place < ePuppetShowEnvironments.eNumSize; place++)
        {
            // The set's number picks both where the cast starts and its size: with 10 heroes and a
            // MaxPartySize of 4, number 3 skips 12 % 10 = 2 heroes and takes 1 + 3 % 4 = 4.
            var cast = heroes.Skip((int)place * 4 % heroes.Count).Take(1 + (int)place % PartyInfoHolder.MaxPartySize);
            OpenShow(game, [.. cast], place, boss: null);
            var show = PuppetShowManager.instance;
            show.activePuppets[^1].PlayShowEmote((EmoteType)(1 + (int)place * 3 % 14));
            game.StepSeconds(0.6f);
            save($"story-{place.ToString()[1..].ToLowerInvariant()}");
        }

        OpenShow(game, [.. heroes.Take(3)], ePuppetShowEnvironments.eGraveMine, boss: "necromancer");
        var intro = PuppetShowManager.instance;
        // OpenShow can return as soon as the boss's puppet is active, before its line waits for
        // input, so both are awaited here.
        game.WaitUntil(() => intro.bossPuppet.widget.active && intro.waitForInput, seconds: 60, what: "the boss's first line");
        save("story-boss-intro");
    }

    private static void OpenShow(GameDriver game, List<CharacterDef> cast, ePuppetShowEnvironments place, string? boss)
    {
        RunSingletons.Ensure(eScenes.eMainMenu);
        var party = PartyInfoHolder.instance;
        party.InitParty(cast);
        party.currPuppetShowEnvironment = place;
        party.SetBossEncounterDef(boss is null ? null : Content.Get<BossEncounterDef>(boss));
        if (MapHolder.instance is null)
            MapHolder.Create();
        // The show before may still be the instance and already waiting for input, so the wait
        // below must tell the new one from it.
        var last = PuppetShowManager.instance;
        SceneLoader.instance.LoadPuppetScene();
        game.WaitUntil(() => PuppetShowManager.instance is { } show && show != last && show.waitForInput);
        // Hurry along to the boss's line, where there is one.
        while (boss is not null && !PuppetShowManager.instance.bossPuppet.widget.active)
        {
            game.Press(Control.Space);
            game.Step(3);
            game.Press(Control.Space);
            game.WaitUntil(() => PuppetShowManager.instance.waitForInput);
        }
    }
}
