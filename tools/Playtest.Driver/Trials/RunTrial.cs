namespace Vantorquay.Playtest;

/// <summary>How a run went.</summary>
/// <param name="won">The third boss was slain.</param>
/// <param name="depth">The number of rooms entered.</param>
/// <param name="keys">The keys held at the end, by name.</param>
/// <param name="rooms">The kinds of map tile entered.</param>
/// <param name="fateCards">The titles of the fate cards taken.</param>
/// <param name="party">The heroes left at the end.</param>
/// <param name="heroes">Every hero who was in the party at some time.</param>
/// <param name="startingParty">The heroes recruited from the opening tickets, by whom a run can be fairly credited.</param>
/// <param name="fightSeconds">The game seconds of each ordinary fight, from its entrance to its end.</param>
/// <param name="firstShopGold">The gold in the purse as the first shop opened, or -1 when no shop was reached.</param>
/// <param name="firstShopCheapest">The cheapest thing on sale in that shop.</param>
public sealed record RunOutcome(
    int seed, bool won, bool greatEvilWon, int depth, int level, string keys, int quits, int seconds, string party, string[] rooms,
    string[] fateCards, string[] heroes, string[] startingParty, int[] fightSeconds, int firstShopGold = -1, int firstShopCheapest = 0);

/// <summary>A whole run, played by a bot from the main menu to its game over or its last screen.</summary>
/// <param name="quits">Whether the power fails now and then, after which the bot starts the game again and continues.</param>
public sealed class RunTrial(GameDriver game, BotStyle style, int seed, int ascension = 0, bool quits = false)
{
    private const float MeanSecondsBetweenQuits = 240;

    private readonly Bot bot = new(game, style, seed);
    private readonly Rng fate = new(~seed);
    private RunOutcome outcome = new(seed, false, false, 0, 0, "", 0, 0, "", [], [], [], [], []);
    private readonly SortedSet<string> rooms = [], fateCards = [], heroes = [];
    private readonly List<float> fightSeconds = [];
    private string[] startingParty = [];
    private TurnManager? lastFight;
    private float seconds;

    // A run lost to the great evil goes on from its game over to the overview, as every run that gets that far does.
    private static bool isOver =>
        GameOverUI.instance is { isShown: true, isGreatEvilGameOver: false } || Startup.currentScene == eScenes.eCompletedRun;

    public RunOutcome Play()
    {
        game.stepped += () =>
        {
            seconds += game.frameSeconds;
            if (MapHolder.instance?.currentTile is { } tile)
                rooms.Add(tile.tileType.ToString());
            if (FateDeckManager.instance?.GetSelectedCard() is { } card)
                fateCards.Add(card.cardTitle);
            foreach (var member in PartyInfoHolder.instance?.characters ?? [])
                heroes.Add(member.def.id);
            NoteStartingParty();
            NoteFirstShop();
            TimeOrdinaryFight();
        };
        ChooseAscension();
        while (!PlaySitting())
        {
            outcome = outcome with { quits = outcome.quits + 1 };
            game.Restart(orderly: fate.Chance(50));
            // A file that play itself wrote must always be taken up again, however the power failed.
            if (game.warnings.Find(warning => warning.StartsWith("The saved run cannot be played") || warning.StartsWith("The save file cannot be read")) is { } refusal)
                throw new PlaytestException($"the game refused its own save: {refusal}");
            if (SaveManager.instance.HasSavedGameplayData())
                ResumeCheck.Continue(bot);
        }

        var (party, totals) = (PartyInfoHolder.instance, GlobalRunData.instance.runData);
        outcome = outcome with
        {
            won = party.slainBosses.Count >= GameplaySaveData.BossesPerRun,
            greatEvilWon = totals.defeatedGreatEvil,
            depth = MapHolder.instance?.GetCurrentMapDepth() ?? 0,
            level = party.GetHighestLevel(),
            keys = string.Join(" ", party.completedBonusObjectives),
            seconds = (int)seconds,
            party = string.Join(" ", party.characters.Select(member => member.def.id)),
            rooms = [.. rooms],
            fateCards = [.. fateCards],
            heroes = [.. heroes],
            startingParty = startingParty,
            fightSeconds = [.. fightSeconds.Select(fight => (int)fight)],
        };
        LeaveOverview();
        return outcome;
    }

    // The opening tickets are done once the first of them has closed with someone recruited.
    private void NoteStartingParty()
    {
        if (startingParty.Length == 0 && ScratchTicketPopup.instance?.currentTicket is null && PartyInfoHolder.instance?.characters is { Count: > 0 } party)
            startingParty = [.. party.Select(member => member.def.id).Order()];
    }

    // Whether a purse that has come this far can pay for anything in the first shop on the way.
    private void NoteFirstShop()
    {
        if (outcome.firstShopGold >= 0 || ShopScreenUI.instance is not { } shop || !shop.shopScreenPanel.IsActive())
            return;
        var prices = shop.minorShopOptions.Where(offer => offer.sceneObject.active).Select(offer => offer.itemCost)
            .Concat([shop.recruitTicketCost, shop.rewardTicketCost, shop.shopKeyCost]);
        outcome = outcome with { firstShopGold = PartyInfoHolder.instance.currentGold, firstShopCheapest = prices.Min() };
    }

    private void TimeOrdinaryFight()
    {
        if (TurnManager.instance is not { } fight || PartyInfoHolder.instance?.IsBossEncounter() != false)
            return;
        if (fight != lastFight)
        {
            lastFight = fight;
            fightSeconds.Add(0);
        }
        fightSeconds[^1] += game.frameSeconds;
    }

    // The run has been scored and its save cleared as the overview opened; the player reads it and leaves.
    private void LeaveOverview()
    {
        if (Startup.currentScene != eScenes.eCompletedRun)
            return;
        bot.PlayUntil(() => Startup.currentScene == eScenes.eMainMenu);
        if (SaveManager.instance.HasSavedGameplayData())
            throw new PlaytestException("the overview left the finished run saved");
    }

    // A fresh save has unlocked no ascension, and nothing on the menu could change that.
    private void ChooseAscension()
    {
        AscencionManager.instance.maxAscencionLevel = AscencionManager.instance.currentAscencionLevel = (eAscencionLevel)ascension;
        SaveManager.instance.SaveAscencionLevel();
    }

    /// <returns>False when the sitting was cut short.</returns>
    private bool PlaySitting()
    {
        var cutAt = quits ? seconds + fate.Range(1f, 2 * MeanSecondsBetweenQuits) : float.PositiveInfinity;
        void CutPower()
        {
            if (seconds >= cutAt && !isOver)
                throw new PowerCut();
        }

        game.stepped += CutPower;
        try
        {
            // Mashing can also close the game from the settings.
            bot.PlayUntil(() => isOver || game.platform.hasQuit);
            return isOver;
        }
        catch (PowerCut)
        {
            return false;
        }
        finally
        {
            game.stepped -= CutPower;
        }
    }

    /// <summary>Thrown out of a frame, so that it can fall in the middle of anything that the bot does.</summary>
    private sealed class PowerCut : Exception;
}
