/*
 * Plays puppet shows in a running game and checks their lines, speakers, subjects, skipping,
 * typing and puppets. Most tests go through OpenShow, which sets the party, boss and outcome
 * before it loads the scene, and then drive the show through PlayToTheEnd or single presses.
 * PlayToTheEnd depends on waitForInput, which is true once a line is fully typed and waits for its
 * page to be turned. A few tests only read the story content and open no show.
 */
using static Vantorquay.Game.Presentation.eStoryArcType;

namespace Vantorquay.Game.Tests;

public sealed class StoryTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static PartyInfoHolder party => PartyInfoHolder.instance!;
    /// <summary>
    /// Looked up on each use, because every opened scene brings a new manager and a stored one
    /// would go stale.
    /// </summary>
    private static PuppetShowManager show => PuppetShowManager.instance!;
    private static MasterDialogueDef script => Content.One<MasterDialogueDef>();
    private static List<CharacterDef> heroes => Content.One<MasterCharacterDef>().availableCharacters;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_line_of_every_show_fits_the_dialogue_box_whoever_speaks_it(int members)
    {
        OpenShow(members, boss: "inferno");
        // The longest name is the worst case for the width of a line that mentions a hero.
        var longestName = heroes.Select(hero => hero.GetCharacterName(false)).MaxBy(name => name.Length)!;

        // Faults are gathered and asserted once at the end, so a single run names every line that
        // fails.
        List<string> faults = [];
        foreach (var dialogue in Content.All<PuppetShowDialogueDef>())
        {
            // The speakers are dealt out anew for each dialogue. The previous index is passed
            // along from line to line, starting at -1 for nobody, since the next speaker is chosen
            // in relation to the last.
            show.InitSpeakerIndexes(members, 0);
            var speakerIdx = -1;
            foreach (var line in dialogue.dialogue.Where(line => !line.isCharacterIntro))
            {
                var puppet = line.speaker switch
                {
                    eDialogueSpeaker.eNarrator => null,
                    eDialogueSpeaker.eBoss => show.bossPuppet,
                    eDialogueSpeaker.eMainNarrator => show.activePuppets[0],
                    _ => show.activePuppets[speakerIdx = show.GetSpeakerIndex(line.speaker, speakerIdx)],
                };
                show.textBox.Begin(puppet, line.GetDialogue(longestName));
                var text = show.textBox.narrativeText;
                // Besides overflowing, a line fails when a raw "VQK_" or an unfilled "{0}" is left
                // in the text the player would read.
                if (text.overflows || text.text.Contains("VQK_") || text.text.Contains("{0}"))
                    faults.Add($"{dialogue.id} {line.locText}: '{text.text}'");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_show_that_a_party_can_meet_plays_to_its_end(int members)
    {
        string[] solo = [nameof(script.partyOfOneCallToAction), nameof(script.partyOfOne), nameof(script.partyOfOneBossesIntro), nameof(script.partyOfOneBossesOutro)];
        string[] anySize = [.. solo, nameof(script.requiredObjectiveEndings), nameof(script.noObjectiveEndings), nameof(script.returnToActions)];
        // A party of one meets its own lists plus those for any size. Larger parties meet
        // everything except the four solo lists. Duplicates are dropped below, as a dialogue may
        // stand in more than one list.
        var met = members == 1 ? anySize.SelectMany(ListNamed) : Content.All<PuppetShowDialogueDef>().Except(solo.SelectMany(ListNamed));

        foreach (var dialogue in met.Distinct())
        {
            // Does not wait for a line, because the dialogue has to be swapped before the first
            // one is typed.
            OpenShow(members, boss: "vampire", won: true, waitForLine: false);
            // Behind the opening curtains the scene is handed the show to play, as the story debugger does.
            show.chosenPuppetShow = dialogue;
            game.WaitUntil(() => show.waitForInput);
            var heard = PlayToTheEnd(byClicks: false).Count;
            var intros = dialogue.storyArcType == eCallToAction ? dialogue.dialogue.Where(line => line.isCharacterIntro).ToList() : [];
            // An intro line is replaced by the hero's own call to action, or by nothing if the
            // party has no such member. With 10 lines, 2 of them intros, a party of one and 3
            // lines for the first hero, that is 10 - 2 + 3 + 0 = 11.
            var expected = dialogue.dialogue.Count - intros.Count
                + intros.Sum(line => line.speaker - eDialogueSpeaker.eCharacterIntro01 < members ? heroes[line.speaker - eDialogueSpeaker.eCharacterIntro01].callToAction.dialogue.Count : 0);
            Assert.True(expected == heard, $"{dialogue.id}: {heard} of {expected} lines");
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void The_opening_introduces_two_heroes_and_plays_to_its_end_by_clicks_and_keys(int members)
    {
        game.FormParty();
        // Replaces the party that was just formed, so that its size and the order of its heroes
        // are known.
        party.InitParty([.. heroes.Take(members)]);
        game.Click(MapWalk.offeredTiles[0].button);
        game.WaitUntil(() => PuppetShowManager.instance?.waitForInput == true);
        Assert.Equal(eCallToAction, show.chosenArcType);

        // Both party sizes include the two heroes introduced, so here every intro counts in full.
        var expected = show.chosenPuppetShow.dialogue.Sum(line => line.isCharacterIntro ? heroes[line.speaker - eDialogueSpeaker.eCharacterIntro01].callToAction.dialogue.Count : 1);
        // The smaller party is played by clicks and the larger by keys, which covers both ways of
        // turning pages.
        var speakers = PlayToTheEnd(byClicks: members == 2);

        Assert.Equal(expected, speakers.Count);
        Assert.Contains(heroes[0].GetCharacterName(false), speakers);
        Assert.Contains(heroes[1].GetCharacterName(false), speakers);
        game.WaitForScene(eScenes.eGameplay);
    }

    [Theory]
    [InlineData(1, false, eScenes.eGameplay)]
    [InlineData(3, false, eScenes.eGameplay)]
    [InlineData(1, true, eScenes.eMap)]
    [InlineData(3, true, eScenes.eMap)]
    public void A_boss_steps_up_before_its_fight_and_after_its_defeat(int members, bool won, eScenes next)
    {
        OpenShow(members, boss: "vampire", won);
        var boss = Content.Get<BossEncounterDef>("vampire");
        // A party of one draws from the shared solo lists, so any of several dialogues may come
        // up. Larger parties get the single dialogue that belongs to this boss.
        var dialogue = members == 1 ? (won ? script.partyOfOneBossesOutro : script.partyOfOneBossesIntro) : [won ? boss.victoryDialogue! : boss.introBossDialogue!];
        Assert.Contains(show.chosenPuppetShow, dialogue);
        if (members > 1)
            Assert.Equal(ePuppetShowEnvironments.eTavern, show.theatre.shownSet!.environment);
        // eNumSize stands for no environment, so each boss that has an intro must name a real set
        // for both of its shows.
        Assert.All(Content.All<BossEncounterDef>().Where(other => other.introBossDialogue is not null), other =>
            Assert.DoesNotContain(ePuppetShowEnvironments.eNumSize, new[] { other.introBossDialogue!.forceEnvironment, other.victoryDialogue!.forceEnvironment }));

        var speakers = PlayToTheEnd(byClicks: true);

        Assert.Equal(show.chosenPuppetShow.dialogue.Count, speakers.Count);
        if (show.chosenPuppetShow.HasSpeaker(eDialogueSpeaker.eBoss))
            Assert.Contains(boss.bossPrefab.GetEntityName(false), speakers);
        game.WaitForScene(next);
        // Victory clears the encounter. Before the fight it must stay, because the fight that
        // follows still needs it.
        Assert.Equal(!won, party.IsBossEncounter());
    }

    [Fact]
    public void Skipping_counts_only_once_the_curtains_are_open_and_only_once()
    {
        OpenShow(2, boss: "spider", won: true, waitForLine: false);
        // Pressed while the curtains are still closed. The ending of a won show clears the boss
        // encounter, so an encounter that is still set proves that the skip was ignored.
        game.Press(Control.Tab);
        game.StepSeconds(0.1f);
        Assert.True(party.IsBossEncounter(), "a skip behind the closed curtains ran the show's ending");

        game.WaitUntil(() => show.waitForInput);
        var loads = 0;
        // Counts finished transitions: four presses in a row must not lead to more than one scene
        // change.
        SceneLoader.instance.onTransitionExitFinished += () => loads++;
        for (var press = 0; press < 4; press++)
        {
            game.Press(Control.Tab);
            // The ending has already run when the first press returns, and the later presses must
            // leave its result alone.
            Assert.False(party.IsBossEncounter());
            game.Step(5);
        }
        game.WaitForScene(eScenes.eMap);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_puppet_knocks_on_its_way_up_once_its_emote_sound_has_ended()
    {
        OpenShow(1, boss: "inferno");
        var puppet = show.activePuppets[0];
        (puppet.emoteClip, puppet.movingClip) = (new AudioClip("emote", "", puppet.talkDuration / 3), new AudioClip("knock", "", 5));

        puppet.StartAnimatingPuppet(EmoteType.eAlert);
        // Stops at 90% of the talk. The emote, a third of the talk long, is over by then, while
        // the five-second knock is still sounding if it began.
        game.StepSeconds(puppet.rotateDuration + puppet.talkDuration * 0.9f);

        Assert.Contains(AudioMixer.current.voices, source => source.playingClip?.name == "knock");
    }

    [Fact]
    public void A_puppet_leans_on_from_where_it_leant_and_a_line_without_emote_sounds_no_emote()
    {
        OpenShow(1, boss: "inferno");
        var puppet = show.activePuppets[0];
        var stick = (Widget)puppet.widget.children.Single(child => child.name == "Stick");
        puppet.emoteClip = new AudioClip("emote", "", 1);

        puppet.StartAnimatingPuppet(EmoteType.eNone);
        // Just past the rotation, so the stick has come to its full lean.
        game.StepSeconds(puppet.rotateDuration + 0.05f);
        var leant = stick.angle;
        Assert.InRange(leant, puppet.animRotateRange.min, puppet.animRotateRange.max);
        Assert.DoesNotContain(AudioMixer.current.voices, source => source.playingClip?.name == "emote");

        puppet.StartAnimatingPuppet(EmoteType.eNone);
        game.Step();
        // One frame into the second lean the stick may have moved by a quarter of the range at
        // most. For a range from 4 to 12 that is 2, so a jump back to upright would be noticed.
        Assert.InRange(MathF.Abs(stick.angle - leant), 0, MathF.Abs(puppet.animRotateRange.max - puppet.animRotateRange.min) / 4);
    }

    [Fact]
    public void Typing_shows_a_coloured_name_letter_by_letter_without_its_tags()
    {
        OpenShow(2, boss: "inferno");
        var name = heroes[1].GetCharacterName(withColor: true);
        show.textBox.Begin(show.activePuppets[0], $"Hello, {name}.");
        var label = show.textBox.narrativeText;

        Assert.Equal(TextLayout.StripTags(label.text).Length, label.characterCount);
        // Makes sure that the name really carries tags, without which the equality above would
        // prove nothing.
        Assert.True(label.characterCount < label.text.Length);
    }

    [Fact]
    public void A_line_is_typed_a_letter_after_each_wait_and_no_press_turns_the_page_while_the_pointer_is_on_a_panel()
    {
        OpenShow(2, boss: "inferno");
        // A wait of one and a half frames ends on the second frame, so 12 frames type about 6
        // letters. If the left-over half were carried into the next wait there would be 12 / 1.5 =
        // 8, outside the accepted range.
        show.textDelay = Clock.deltaTime * 1.5f;
        // OpenShow returns with the first line fully typed, so this press turns the page and a
        // fresh line starts typing.
        game.Press(Control.Space);
        game.Step();
        var label = show.textBox.narrativeText;
        var typed = label.visibleCharacters;
        game.Step(12);
        Assert.InRange(label.visibleCharacters - typed, 5, 7);

        game.WaitUntil(() => show.waitForInput);
        // With the pointer on the skip button even a key press must not turn the page. The same
        // key works again once the pointer is over the text.
        game.Hover(show.skipButton);
        game.Press(Control.Space);
        game.Step(3);
        Assert.True(show.waitForInput, "a key turned the page behind the pointer's panel");
        game.MovePointer(label.screenRect.center);
        game.Press(Control.Space);
        game.Step();
        Assert.False(show.waitForInput);
    }

    /// <summary>
    /// Neighbouring rows differ in little, to show what decides. At depth 5 of the first cycle only
    /// the party's size matters, while depth 2 gives a call to action in cycle 0 and a return to
    /// action in cycle 1. A boss fight outranks these, and its outcome then picks between intro and
    /// ending.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 0, 0, false, false, ePartyOfOne)]
    [InlineData(3, 5, 0, 0, 0, false, false, eMisc)]
    [InlineData(3, 2, 0, 0, 0, false, false, eCallToAction)]
    [InlineData(1, 2, 0, 0, 0, false, false, eCallToActionOfOne)]
    [InlineData(3, 2, 1, 0, 0, false, false, eReturnToAction)]
    [InlineData(3, 2, 1, 1, 0, true, false, ePreBossFight)]
    [InlineData(1, 5, 1, 1, 0, true, true, eBossOutroVictory)]
    [InlineData(3, 2, 2, 3, 2, true, true, eNoBonusKeyEnding)]
    [InlineData(1, 5, 2, 3, 3, false, false, eGreatEvilIntro)]
    public void The_turning_points_of_a_run_dictate_the_subject(
        int members, int depth, int cycle, int bossesSlain, int keys, bool bossFight, bool won, eStoryArcType subject)
    {
        OpenShow(members, boss: "vampire", won);
        // OpenShow always sets a boss, so it is taken away again for the rows without one. The
        // changes come after the show has opened, and GetForcedType is then asked afresh.
        if (!bossFight)
            party.SetBossEncounterDef(null);
        // The number of slain bosses and finished objectives is what a row gives, so the first
        // values of each enum serve.
        party.slainBosses = [.. Enum.GetValues<eBossType>().Take(bossesSlain)];
        party.completedBonusObjectives = [.. Enum.GetValues<eBonusMapObjectives>().Take(keys)];
        (MapHolder.instance!.currentDepth, MapHolder.instance.currentMapCycle) = (depth, cycle);

        Assert.Equal(subject, show.GetForcedType());
    }

    /// <summary>
    /// The subject and its list need not share a name: ePartyCombatDebuff reads enemyCombatBoon.
    /// </summary>
    [Theory]
    [InlineData(ePartyZeroGold, nameof(MasterDialogueDef.partyZeroGold))]
    [InlineData(ePartyCombatDebuff, nameof(MasterDialogueDef.enemyCombatBoon))]
    [InlineData(ePartyInjured, nameof(MasterDialogueDef.partyInjured))]
    public void A_forced_index_reads_the_subjects_own_list(eStoryArcType arc, string listName)
    {
        var list = ListNamed(listName);
        Assert.Equal(list.Count, script.GetDialogueCount(arc));
        // Compares the dialogues by reference and position, so a list with the same length but
        // another order fails.
        Assert.All(list, (dialogue, index) => Assert.Same(dialogue, script.GetDialogue(arc, index)));
    }

    [Fact]
    public void A_cast_speaks_with_the_first_voice_of_a_kind_and_has_none_for_a_kind_it_lacks()
    {
        // The happy kind is entered twice with different clips, so the result shows that the first
        // entry wins. The scared kind has two clips in one entry, and either is a valid answer.
        var (hum, sigh) = (new AudioClip("hum", "", 1), new AudioClip("sigh", "", 1));
        var cast = new VoiceLineHolderDef
        {
            voices =
            [
                new() { voiceType = eVoiceType.eHappy, clips = [hum] },
                new() { voiceType = eVoiceType.eHappy, clips = [sigh] },
                new() { voiceType = eVoiceType.eScared, clips = [hum, sigh] },
            ],
        };

        Assert.Same(hum, cast.GetVoiceClip(eVoiceType.eHappy));
        Assert.Null(cast.GetVoiceClip(eVoiceType.eAngry));
        Assert.Contains(cast.GetVoiceClip(eVoiceType.eScared), new[] { hum, sigh });
    }

    /// <summary>
    /// Finds a public field by its name through reflection. A name without such a field gives null
    /// and the call fails, so callers pass nameof.
    /// </summary>
    private static List<PuppetShowDialogueDef> ListNamed(string name) =>
        (List<PuppetShowDialogueDef>)typeof(MasterDialogueDef).GetField(name)!.GetValue(script)!;

    private void OpenShow(int members, string boss, bool won = false, bool waitForLine = true)
    {
        // Kept for comparison: after the load is requested the old manager may still be the
        // current one for a while.
        var last = PuppetShowManager.instance;
        // A transition from an earlier show has to end before another is started. The tests that
        // open many shows in a loop rely on this.
        game.WaitUntil(() => SceneLoader.instance is { isAnimating: false });
        RunSingletons.Ensure(eScenes.eMainMenu);
        // Party, boss and outcome are set before the scene loads, because the show picks its
        // subject from them.
        party.InitParty([.. heroes.Take(members)]);
        party.SetBossEncounterDef(Content.Get<BossEncounterDef>(boss));
        party.bossVictory = won;
        if (MapHolder.instance is null)
            MapHolder.Create();
        SceneLoader.instance.LoadPuppetScene();
        game.WaitUntil(() => PuppetShowManager.instance is { } opened && opened != last);
        if (waitForLine)
            game.WaitUntil(() => show.waitForInput);
    }

    /// <summary>Reads every line to the end, the way a player does: one press finishes the typing, the next turns the page.</summary>
    private List<string> PlayToTheEnd(bool byClicks)
    {
        List<string> speakers = [];
        // Held on to for the whole loop, which ends when this show is replaced or a scene
        // transition begins.
        var manager = show;
        while (PuppetShowManager.instance == manager && !SceneLoader.instance.isAnimating)
        {
            if (manager.waitForInput)
            {
                // The speaker is noted before the press, as the press replaces the line. One entry
                // per page makes the list's length the number of lines heard.
                speakers.Add(manager.textBox.speakerText.text);
                Assert.False(manager.textBox.narrativeText.overflows);
                Press(manager, byClicks);
            }
            else
            {
                // Half-way through the typing, a press finishes the line.
                game.Step(10);
                // A short line may have finished by itself in these ten frames. Pressing then
                // would turn the page before its speaker had been noted.
                if (!manager.waitForInput)
                    Press(manager, byClicks);
            }
            game.Step();
        }
        return speakers;
    }

    private void Press(PuppetShowManager manager, bool byClicks)
    {
        if (byClicks)
            game.ClickAt(manager.textBox.narrativeText.screenRect.center);
        else
            game.Press(Control.Space);
    }
}
