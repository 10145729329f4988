/*
 * Covers the save file from writing to reading: damaged or locked files, runs and fights that
 * cannot be played, and folders that refuse writes. The usual path is to launch, store a sample
 * run, alter the file or its record, restart, and then compare the file, the kept copy, the
 * warnings and the main menu. Two rules run through the tests. Content that is damaged is copied
 * aside before fresh data replaces it, and a file that could not be read at all is left untouched.
 * The dictionaries of spoilers and damages feed the theories by name.
 */
using System.Text.Json.Nodes;

namespace Vantorquay.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The name a first damaged copy receives. The tests expect this number because no earlier copy
    /// lies in their folder.
    /// </summary>
    private const string KeptCopy = SaveManager.FileName + ".damaged-1";

    /// <summary>
    /// Each entry breaks a rule of a playable run while the record stays readable as JSON, so the
    /// run check has to catch it and not the parser. Pairs of fields are set together where one
    /// alone would break a different rule. Health of int.MaxValue - 9, for example, is also set as
    /// the maximum, so that it fails for its size and not for exceeding the maximum.
    /// </summary>
    private static readonly Dictionary<string, Action<GameplaySaveData>> spoilers = new()
    {
        ["unknown hero"] = run => run.currentParty[0].character = (eCharacter)99,
        ["unknown boss"] = run => run.mapTileDatas[^1].row[0].bossType = (eBossType)42,
        ["no party"] = run => run.currentParty.Clear(),
        ["no map"] = run => run.mapTileDatas.Clear(),
        ["depth off the map"] = run => run.currentDepth = 99,
        ["a fourth pass"] = run => run.currentMapCycle = 3,
        ["standing on no tile"] = run => (run.currentDepth, run.currentTileID) = (3, -1),
        ["two tiles with one id"] = run => run.mapTileDatas[2].row[0].tileID = run.mapTileDatas[1].row[0].tileID,
        ["standing on a tile that leads nowhere"] = run =>
        {
            // Standing in column 1 with a depth of 2 is itself a valid position, which leaves the
            // missing way forward as the fault.
            var tile = run.mapTileDatas[1].row[0];
            (run.currentDepth, run.currentTileID) = (2, tile.tileID);
            tile.forwardConnections.Clear();
        },
        ["a path to no tile"] = run => run.mapTileDatas[3].row[0].tileID = 5000,
        ["a tile in another column"] = run => run.mapTileDatas[4].row.Add(new MapTileData { tileID = 999 }),
        ["a tile under its neighbour"] = run => run.mapTileDatas[2].row[1].pos = run.mapTileDatas[2].row[0].pos + new Vector3(3, 4, 0),
        ["a tile off the map"] = run => run.mapTileDatas[3].row[0].pos.Y = 100000,
        ["a path off the map"] = run => run.mapTileDatas[1].row[0].forwardConnections[0] = -7,
        ["a hero beyond the last level"] = run => run.currentParty[1].level = int.MaxValue,
        ["a hero with no health to have"] = run => run.currentParty[0].maxHealth = -4,
        ["a hero with more health than it can have"] = run => run.currentParty[0].currentHealth = int.MaxValue,
        ["a hero with health that no blow wears down"] = run => (run.currentParty[0].currentHealth, run.currentParty[0].maxHealth) = (int.MaxValue - 9, int.MaxValue - 9),
        ["a status beyond any count"] = run => run.nextCombatPlayerStatuses.Add(new StatusSaveData { value = int.MinValue }),
    };

    private readonly GameDriver game = new();

    /// <summary>
    /// The theory receives names and looks the actions up by them, so each case appears in the
    /// results under a readable name.
    /// </summary>
    public static TheoryData<string> spoilerNames => [.. spoilers.Keys];

    /// <summary>
    /// Looked up at each use, as a restart within a test may leave another instance in place. It
    /// needs a launched game.
    /// </summary>
    private static SaveManager saves => SaveManager.instance!;

    private Storage storage => game.world.storage;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The texts range from nothing at all, through a wrong root and a record cut off midway, to
    /// values of the wrong type and numbers beyond the range of a float, which ends near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"settingsData":{"masterVol""")]
    [InlineData("""{"completedTutorialBits":"all"}""")]
    [InlineData("""{"settingsData":{"masterVolume":1e39}}""")]
    [InlineData("""{"gameplayData":{"mapTileDatas":[{"row":[{"pos":{"x":-1e300}}]}]}}""")]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_fresh(string text)
    {
        storage.Write(SaveManager.FileName, text);
        game.Launch();
        // Forces a write, so that the file can be compared with a fresh record. The damaged text
        // must have been copied aside by then, character for character.
        saves.WriteDataToJson();

        Assert.Equal(text, storage.Read(KeptCopy));
        Assert.Equal(SaveCodec.Write(new GlobalSaveJson()), storage.Read(SaveManager.FileName));
    }

    /// <summary>How a file is damaged, and which of its run and its settings are still there afterwards.</summary>
    private static readonly Dictionary<string, (Func<string, string> damage, bool keepsRun, bool keepsSettings)> damages = new()
    {
        ["50 MB of junk"] = (_ => Junk(50_000_000), false, false),
        ["a bare NaN for a volume"] = (file => file.Replace("\"masterVolume\":0.5", "\"masterVolume\":NaN"), true, false),
        ["the text NaN for a volume"] = (file => file.Replace("\"masterVolume\":0.5", "\"masterVolume\":\"NaN\""), true, false),
        ["a number for the full-screen toggle"] = (file => file.Replace("\"fullscreen\":true", "\"fullscreen\":1"), true, false),
        ["a volume beyond any float"] = (file => file.Replace("\"masterVolume\":0.5", "\"masterVolume\":-1e39"), true, false),
        ["a hero's name of 50 MB"] = (file => file.Replace("\"overrideName\":\"\"", $"\"overrideName\":\"{new string('x', 50_000_000)}\""), false, true),
    };

    public static TheoryData<string> damageNames => [.. damages.Keys];

    /// <summary>
    /// Damage within one part costs that part alone. A bad volume resets the settings but keeps the
    /// run, an enormous hero name drops the run but keeps the settings, and junk loses both.
    /// </summary>
    [Theory]
    [MemberData(nameof(damageNames))]
    public void A_damaged_save_is_told_on_the_main_menu_with_its_copy_and_a_bad_setting_costs_only_the_settings(string name)
    {
        var (damage, keepsRun, keepsSettings) = damages[name];
        SampleRun.Save(game.Launch());
        // Set before the tutorial bit is added, because the file is read straight after that call
        // with no other save between them. The value differs from the default of 0.5, so a reset
        // can be told from a survival.
        saves.GetSettingsData().musicVolume = 0.25f;
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
        var sound = storage.Read(SaveManager.FileName)!;
        var damaged = damage(sound);
        // The damages replace exact pieces of the written text. If the format changed and a piece
        // no longer matched, the case would test a sound file, and this line stops that.
        Assert.NotEqual(sound, damaged);
        storage.Write(SaveManager.FileName, damaged);
        game.Restart();

        Assert.Equal(damaged, storage.Read(KeptCopy));
        Assert.Contains(game.visibleTexts, text => text.Contains(storage.PathOf(KeptCopy)) && text.Contains("damaged"));
        Assert.Equal(keepsRun, game.CanClick(game.Find("Continue")));
        // The file may not exist after the restart, and an empty object then reads as a fresh
        // record without a run.
        var file = SaveCodec.Read<GlobalSaveJson>(storage.Read(SaveManager.FileName) ?? "{}");
        Assert.Equal(keepsRun, file.gameplayData.valid);
        Assert.Equal(keepsSettings ? 0.25f : 0.5f, saves.GetSettingsData().musicVolume);
        // Only a file that is no record at all loses the parts that had nothing wrong with them.
        Assert.Equal(name != "50 MB of junk", saves.GetSavedData().completedTutorialBits.Contains(eTutorialProgress.eTUT_SHOP));
    }

    private static string Junk(int length)
    {
        // The fixed seed gives the same junk on each run, so a failure can be repeated. The
        // characters run from 33 to 126, since the upper bound of Next is exclusive, and each
        // takes one byte in the file.
        var dice = new Random(7);
        return string.Create(length, dice, (text, dice) =>
        {
            for (var i = 0; i < text.Length; i++)
                text[i] = (char)dice.Next(33, 127);
        });
    }

    /// <summary>
    /// A null volume and a null run take their defaults, the unknown key is ignored, and the null
    /// in the list is dropped while the 4 beside it is kept.
    /// </summary>
    [Fact]
    public void Nulls_and_missing_or_strange_keys_read_as_fresh_values()
    {
        var save = SaveCodec.Read<GlobalSaveJson>("""
            {"settingsData":{"musicVolume":0.25,"masterVolume":null},"gameplayData":null,"hats":3,"completedTutorialBits":[null,4]}
            """);

        var expected = new GlobalSaveJson { completedTutorialBits = [eTutorialProgress.eTUT_SELECT_MAP_TILE] };
        expected.settingsData.musicVolume = 0.25f;
        // Comparing the written text covers all that gets saved, without naming the fields one by
        // one.
        Assert.Equal(SaveCodec.Write(expected), SaveCodec.Write(save));
    }

    [Fact]
    public void Records_are_written_compactly_with_numbers_for_enumerations_and_nothing_absent()
    {
        // The null list must come out as an empty one. The shop room is written as 3, and the boss
        // type, not set here, as its default of 6.
        var tile = new MapTileData { pos = new Vector3(1, 2.5f, 0), roomType = MapTileUI.eRoomType.shop, forwardConnections = null! };
        Assert.Equal(
            """{"roomType":3,"pos":{"x":1,"y":2.5,"z":0},"depth":0,"tileID":0,"forwardConnections":[],"backwardConnections":[],"""
            + "\"miniBossEncounter\":false,\"isUsed\":false,\"bossType\":6}",
            SaveCodec.Write(tile));
    }

    [Theory]
    [MemberData(nameof(spoilerNames))]
    public void A_run_that_cannot_be_played_is_dropped_but_the_other_records_stay(string spoiler)
    {
        // Launched and given a tutorial bit before the run is spoiled, so there is something
        // outside the run whose survival can be checked.
        game.Launch();
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
        SampleRun.RestartWith(game, spoilers[spoiler]);

        Assert.True(game.CanClick(game.Find("NewRun")));
        Assert.Contains(eTutorialProgress.eTUT_SHOP, saves.GetSavedData().completedTutorialBits);
        // The copy still carries the run's mark, so what was dropped from the game can still be
        // found in the kept file.
        Assert.True(SaveCodec.Read<GlobalSaveJson>(storage.Read(KeptCopy)!).gameplayData.valid);
    }

    /// <summary>
    /// Having no run is an ordinary state and not damage. None of these shapes may leave a copy, a
    /// warning or a usable Continue button.
    /// </summary>
    [Theory]
    [InlineData("the run record removed")]
    [InlineData("the run record emptied")]
    [InlineData("the run record set to null")]
    [InlineData("its mark removed")]
    [InlineData("its mark cleared")]
    public void A_file_without_its_run_record_or_its_mark_reads_as_holding_no_run_without_a_word(string damage)
    {
        SampleRun.Save(game.Launch());
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
        // Edited as a JSON tree, because writing through the save record would put the removed
        // fields back with their defaults.
        var file = JsonNode.Parse(storage.Read(SaveManager.FileName)!)!.AsObject();
        switch (damage)
        {
            case "the run record removed": file.Remove("gameplayData"); break;
            case "the run record emptied": file["gameplayData"] = new JsonObject(); break;
            case "the run record set to null": file["gameplayData"] = null; break;
            case "its mark removed": file["gameplayData"]!.AsObject().Remove("valid"); break;
            default: file["gameplayData"]!["valid"] = false; break;
        }
        storage.Write(SaveManager.FileName, file.ToJsonString());
        game.Restart();

        Assert.False(game.CanClick(game.Find("Continue")));
        Assert.False(storage.Exists(KeptCopy));
        Assert.Empty(game.warnings);
        Assert.Contains(eTutorialProgress.eTUT_SHOP, saves.GetSavedData().completedTutorialBits);
    }

    /// <summary>
    /// The run record of a player who has not started one is as empty as a broken one might be, and
    /// must not be reported as a run that was lost.
    /// </summary>
    [Fact]
    public void A_file_with_no_run_in_play_is_read_without_a_word()
    {
        game.Launch();
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
        game.Restart();

        Assert.False(storage.Exists(KeptCopy));
        Assert.DoesNotContain(game.warnings, warning => warning.Contains("run"));
    }

    [Fact]
    public void Play_after_a_snapshot_does_not_leak_into_it()
    {
        // Confirms that the sample run has no fault of its own. The tests that spoil it rely on
        // this, since otherwise they would pass whatever they changed.
        Assert.Null(SavedRunCheck.FindFault(SampleRun.Save(game.Launch())));
        var snapshot = SaveCodec.Write(saves.GetSavedData().gameplayData);

        // The party and the running totals change after the snapshot, and then the file is written
        // again. If the saved record shared objects with the live game, the new unlock and the
        // extra kill would show up in it after the restart.
        PartyInfoHolder.instance!.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        GlobalRunData.instance!.runData.totalEnemiesSlain++;
        saves.WriteDataToJson();
        game.Restart();

        Assert.Equal(snapshot, SaveCodec.Write(saves.GetSavedData().gameplayData));
    }

    [Fact]
    public void With_no_party_there_is_nothing_to_save()
    {
        // Reaches the map without choosing heroes, which leaves both save routes with no party to
        // record.
        game.Launch().Click("NewRun");
        game.WaitForScene(eScenes.eMap);
        saves.SaveGameplayData_FromMap();
        saves.SaveGameplayData_FromEncounter(clear: false);

        Assert.False(saves.HasSavedGameplayData());
    }

    [Fact]
    public void A_failing_disk_is_told_once_and_never_as_saved_and_the_next_save_tries_again()
    {
        SampleRun.Save(game.Launch());
        var (saved, failed) = (0, 0);
        // Subscribed after the first good save, so that the counts cover just the attempts below.
        saves.onRunSaved += () => saved++;
        saves.onWriteFailed += () => failed++;
        // A folder where the file belongs stops every write, as a full or read-only disk does.
        File.Delete(saves.dataPath);
        Directory.CreateDirectory(saves.dataPath);

        saves.SaveGameplayData_FromMap();
        saves.SaveGameplayData_FromMap();
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
        game.Step();

        // Two run saves and a tutorial bit all fail, yet the failure is announced once and no
        // success is counted.
        Assert.Equal((0, 1), (saved, failed));
        Assert.Contains(game.errors, error => error.StartsWith("Could not write"));
        Assert.Contains(game.visibleTexts, text => text.Contains(saves.dataPath) && text.Contains("could not be saved"));
        Assert.Null(game.FindText("VQK_GAME_SAVED"));
        // A failed write must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(storage.folder, "*.tmp"));

        // With the folder gone the same path can be written again, and the next save must succeed
        // without a restart. It also carries the tutorial bit that was added while the disk
        // refused.
        Directory.Delete(saves.dataPath);
        saves.SaveGameplayData_FromMap();
        game.Step();

        Assert.Equal((1, 1), (saved, failed));
        Assert.NotNull(game.FindText("VQK_GAME_SAVED"));
        Assert.Contains(eTutorialProgress.eTUT_SHOP, SaveCodec.Read<GlobalSaveJson>(storage.Read(SaveManager.FileName)!).completedTutorialBits);
    }

    [Theory]
    [InlineData("a folder where the save goes")]
    [InlineData("a file where the data folder goes")]
    public void A_folder_that_takes_no_writes_is_told_on_the_main_menu_and_again_when_the_run_first_fails_to_save(string shape)
    {
        using var home = new TemporaryFolder();
        var folder = Path.Combine(home.path, "Vantorquay");
        // Either shape blocks the path without relying on access rights: a file stands where the
        // data folder should be, or a folder stands where the save file should be.
        if (shape == "a file where the data folder goes")
            File.WriteAllText(folder, "");
        else
            Directory.CreateDirectory(Path.Combine(folder, SaveManager.FileName));
        // This local game hides the field of the same name, since its world has to be built over
        // the blocked folder. It is disposed before the temporary folder, because using
        // declarations end in reverse order.
        using var game = new GameDriver(new World(GameDriver.content, new HeadlessPlatform(), folder, seed: 1)).Launch();

        Assert.Contains(game.visibleTexts, text => text.Contains(folder) && text.Contains("cannot save"));

        // New run fails to write as the curtains close over the menu; the map's first save is told where it is seen.
        SampleRun.Save(game);
        game.Step();
        Assert.Equal(eScenes.eMap, Startup.currentScene);
        Assert.Contains(game.visibleTexts, text => text.Contains(folder) && text.Contains("could not be saved"));
        Assert.Null(game.FindText("VQK_GAME_SAVED"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_as_it_is_and_the_player_is_told_where()
    {
        SampleRun.Save(game.Launch());
        // Compared as bytes at the end, so that even a rewrite with equal meaning would be
        // noticed.
        var before = File.ReadAllBytes(saves.dataPath);
        // The lock makes the read fail at the restart although the file is sound.
        using (new FileStream(saves.dataPath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Restart();
            saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_SHOP);
            game.Step();

            Assert.Contains(game.visibleTexts, text => text.Contains(saves.dataPath) && text.Contains("could not be read"));
            Assert.False(game.CanClick(game.Find("Continue")));
        }
        // The file can be written again by now, but the game still runs on data that never came
        // from it. Saving would replace the stored run, so the file must stay as it was until a
        // restart reads it properly.
        saves.AddUnlockedTutorialBit(eTutorialProgress.eTUT_CAMPFIRE);

        Assert.Equal(before, File.ReadAllBytes(saves.dataPath));
        Assert.Empty(Directory.GetFiles(storage.folder, "*.damaged-*"));
        game.Restart();
        Assert.True(game.CanClick(game.Find("Continue")));
    }

    /// <summary>
    /// The run around the fight is sound, so just the fight is given up: the kept copy still holds
    /// it, the saved run no longer does, and Continue leads to the map.
    /// </summary>
    [Theory]
    [InlineData("no heroes")]
    [InlineData("an enemy that cannot be worn down")]
    [InlineData("a hero with shields beyond any blow")]
    [InlineData("one hero twice")]
    [InlineData("five heroes")]
    public void A_saved_fight_that_cannot_be_played_is_kept_aside_and_the_run_goes_on_from_its_map(string fault)
    {
        game.Launch();
        SampleRun.RestartWith(game, run =>
        {
            // Hero and enemy start out as an ordinary pair, with 5 of 10 and 8 of 8 health, and
            // the switch then adds the one fault under test.
            var hero = new CharacterSaveData { character = run.currentParty[0].character, currentHealth = 5, maxHealth = 10 };
            var enemy = new EnemySaveData { enemyName = Content.One<BestiaryDef>().GetAllEnemies().First().enemyName, currentHealth = 8, maxHealth = 8, turnIdx = [1] };
            run.encounterData = new EncounterSaveData { isValid = true, characters = [hero], enemies = [enemy] };
            switch (fault)
            {
                case "no heroes": run.encounterData.characters.Clear(); break;
                case "an enemy that cannot be worn down": (enemy.currentHealth, enemy.maxHealth) = (int.MaxValue - 1, int.MaxValue); break;
                // A copy makes the second entry a separate record of the same hero, not the same
                // object listed twice.
                case "one hero twice": run.encounterData.characters.Add(SaveCodec.Copy(hero)); break;
                case "five heroes":
                    // Four other heroes join the one already there, which makes five with no hero
                    // repeated, so the number alone is at fault.
                    run.encounterData.characters.AddRange(Enum.GetValues<eCharacter>().Where(other => other != hero.character).Take(4)
                        .Select(other => new CharacterSaveData { character = other, currentHealth = 5, maxHealth = 10 }));
                    break;
                // Reached by the case of shields beyond any blow.
                default: hero.currentShields = int.MaxValue - 3; break;
            }
        });

        Assert.True(SaveCodec.Read<GlobalSaveJson>(storage.Read(KeptCopy)!).gameplayData.HasEncounterData());
        Assert.Contains(game.warnings, warning => warning.Contains(KeptCopy));
        Assert.False(saves.GetSavedData().gameplayData.HasEncounterData());
        game.Click("Continue");
        game.WaitForScene(eScenes.eMap);
    }

    [Fact]
    public void A_saved_fight_with_more_fighters_than_its_board_has_tiles_is_set_aside_and_the_run_goes_on_from_its_map()
    {
        game.Launch();
        SampleRun.RestartWith(game, run =>
        {
            var hero = new CharacterSaveData { character = run.currentParty[0].character, currentHealth = 5, maxHealth = 10 };
            var name = Content.One<BestiaryDef>().GetAllEnemies().First().enemyName;
            // Each enemy is sound by itself and has its own place in the turn order, so the sheer
            // number is what cannot be played.
            var horde = Enumerable.Range(1, 10_000).Select(slot => new EnemySaveData { enemyName = name, currentHealth = 8, maxHealth = 8, turnIdx = [slot] });
            run.encounterData = new EncounterSaveData { isValid = true, characters = [hero], enemies = [.. horde] };
        });
        // The checks follow this click, for the fight must also be turned away when the player
        // tries to resume it, and the map shown in its place.
        game.Click("Continue");
        game.WaitForScene(eScenes.eMap);

        Assert.Equal(10_000, SaveCodec.Read<GlobalSaveJson>(storage.Read(KeptCopy)!).gameplayData.encounterData.enemies.Count);
        Assert.False(saves.GetSavedData().gameplayData.HasEncounterData());
        Assert.True(saves.HasSavedGameplayData());
        Assert.Contains(game.visibleTexts, text => text.Contains(storage.PathOf(KeptCopy)) && text.Contains("damaged"));
    }
}
