/*
 * Tests the achievement list reached from the main menu: its contents and order, moving through it
 * by pad or keyboard, and its link to the platform's own achievement screen. Cards are read from
 * the scene as they are shown, and the helpers pick a card's lock, title and progress out of its
 * descendants by sprite name or label order. Opening and closing the list is animated, so the
 * tests step half a second after each before looking. A small recording platform at the end stands
 * in for the real service.
 */
namespace Vantorquay.Game.Tests;

public sealed class AchievementScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static Selectable? selected => UiEvents.instance!.selected;

    /// <summary>
    /// Leaves out the manager's own pop-up, which is the same kind of card but not part of the
    /// list. The query runs anew each time it is read.
    /// </summary>
    private IEnumerable<AchievementDisplay> shownCards =>
        game.FindAll<AchievementDisplay>().Where(card => card.sceneObject.activeInHierarchy && card != AchievementManager.instance!.achievementDisplay);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_list_shows_every_achievement_once_in_order_however_often_it_is_opened()
    {
        AchievementManager.instance!.defeatGreatEvil.UpdateProgress();
        // Opened twice, because a list that adds its cards again would show 60 the second time.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Click("OpenAchievements");
            game.StepSeconds(0.5f);
            Assert.Equal(30, shownCards.Count());
            Assert.NotNull(game.FindText(LocManager.Format("VQK_CURRENT_ACHIEVEMENT_PROGRESS", 1, 30)));
            var cards = shownCards.ToList();
            // One achievement of the 30 is complete, so 29 locks remain visible.
            Assert.Equal(29, cards.Count(card => LockOf(card).activeInHierarchy));
            // The completed achievement stands at index 15, while index 0 is still untouched.
            Assert.Equal(["0/1", "1/1"], new[] { 0, 15 }.Select(i => ProgressOf(cards[i])));
            Assert.Equal(
                new[] { "VQK_ACHIEVE_SPIDER_BOSS", "VQK_ACHIEVE_ENEMY_CODEX" }.Select(key => LocManager.GetLocText(key)), new[] { 0, 29 }.Select(i => Labels(cards[i])[0].text));
            game.Click("AchievementsBack");
            game.StepSeconds(0.5f);
            Assert.Empty(shownCards);
        }
    }

    [Fact]
    public void The_icon_maker_lays_out_every_achievements_icon_in_order_after_two_seconds()
    {
        var holder = new Stack("Icons", new Canvas("Icon sheet", 0), vertical: false);
        holder.Add(new AchievementIconMaker { holder = holder });
        // Looks just before and just after two seconds: nothing at 1.9, everything at 2.1.
        game.StepSeconds(1.9f);
        Assert.Empty(holder.children);

        game.StepSeconds(0.2f);
        var trackers = AchievementManager.instance!.allAchievements;
        var icons = holder.children.Select(copy => copy.Get<CharacterDefDisplaySimple>()!.characterIcon).ToList();
        Assert.Equal(trackers.Select(tracker => (tracker.def.achievementIcon, tracker.def.iconColor)), icons.Select(icon => (icon.sprite!, icon.color)));
    }

    /// <summary>
    /// Finds the lock by its sprite and returns the widget around the picture, as that is what is
    /// switched on and off. A card without the sprite makes First throw.
    /// </summary>
    private static Widget LockOf(AchievementDisplay card) =>
        card.sceneObject.SelfAndDescendants().OfType<Image>().First(image => image.sprite?.name == "icons/lock").parentWidget!;

    private static string ProgressOf(AchievementDisplay card) => Labels(card)[^1].text;

    /// <summary>
    /// The order of the labels within the card matters: the first is the title and the last the
    /// progress.
    /// </summary>
    private static List<Label> Labels(AchievementDisplay card) => [.. card.sceneObject.SelfAndDescendants().OfType<Label>()];

    [Theory]
    [InlineData(Control.PadDown, Control.PadA, Control.PadB)]
    [InlineData(Control.Down, Control.Enter, Control.Escape)]
    public void The_pad_walks_the_list_and_leaves_it(Control down, Control submit, Control back)
    {
        // Moves down until the menu entry is selected, ten presses at most, so that a broken menu
        // fails the check below and does not loop forever.
        for (var steps = 0; steps < 10 && selected?.name != "OpenAchievements"; steps++)
            game.Press(down);
        game.Press(submit);
        game.StepSeconds(0.5f);
        var first = selected;
        Assert.Equal("Achievement", first?.name);

        // Climbs three parents from the first card to reach the scroll view that holds it, so
        // wrapping the cards in another layer breaks this search.
        var list = game.FindAll<ScrollView>().First(view => view.IsWithin(first!.parentWidget!.parentWidget!.parentWidget!));
        // Twelve steps go past what fits on the screen: the offset must have grown, and the
        // selected card must be in view and clickable.
        for (var steps = 0; steps < 12; steps++)
            game.Press(down);
        Assert.Equal("Achievement", selected?.name);
        Assert.NotEqual(first, selected);
        Assert.True(list.offset > 0);
        Assert.True(game.CanClick(selected));

        game.Press(back);
        game.StepSeconds(0.5f);
        Assert.Empty(shownCards);
        // Leaving gives the selection back to the entry that opened the list, so the pad can go on
        // from there.
        Assert.Equal("OpenAchievements", selected?.name);
    }

    [Fact]
    public void An_unlock_reaches_the_platform_whose_own_list_opens_from_the_screen()
    {
        // Without a platform that has its own screens the button is missing from the list.
        Assert.Null(OpenAndFind("PlatformAchievements"));
        game.Click("AchievementsBack");

        var platform = new PlatformWithScreens();
        // Swapped in while the list is closed, so that the next opening finds the new platform and
        // offers its button.
        MobilePlatformManager.instance!.services = platform;
        AchievementManager.instance!.defeatGreatEvil.UpdateProgress();
        game.Click(OpenAndFind("PlatformAchievements")!);

        var id = AchievementManager.instance.defeatGreatEvil.def.androidID;
        // The unlock is reported first, as a full 100 percent under its Android id, and the button
        // then opens the platform's list.
        Assert.Equal([$"{id} 100", "shown"], platform.calls);
    }

    private Widget? OpenAndFind(string name)
    {
        game.Click("OpenAchievements");
        game.StepSeconds(0.5f);
        return game.Find(name);
    }

    /// <summary>A platform with screens of its own, which notes what it was asked.</summary>
    private sealed class PlatformWithScreens : IGameServices
    {
        public readonly List<string> calls = [];

        public bool hasOwnScreens => true;

        public void Authenticate(Action<bool> answer) => answer(true);

        public void LoadScores(string leaderboardId, int rows, Action<List<PlatformScore>> answer) => answer([]);

        public void LoadUsers(List<string> userIds, Action<List<string?>> answer) => answer([]);

        /// <summary>
        /// Only notes the call and never invokes the answer, so the unlock has to work without
        /// waiting for a reply.
        /// </summary>
        public void ReportProgress(string achievementId, double percent, Action<bool> answer) => calls.Add($"{achievementId} {percent}");

        public void ReportScore(long score, string leaderboardId, string? runKey, Action<bool> answer) => answer(true);

        public bool HasScored(string runKey) => false;

        public void ShowAchievementsUI() => calls.Add("shown");

        public void ShowLeaderboardUI() { }
    }
}
