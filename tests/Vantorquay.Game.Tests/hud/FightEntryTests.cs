namespace Vantorquay.Game.Tests;

public sealed class FightEntryTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    // While the heroes walk on one by one, the side panel marks as empty only the seats the party leaves free.
    [Fact]
    public void The_side_panel_marks_only_the_free_seats_empty_while_the_heroes_walk_on()
    {
        new FightSetUp { heroes = ["warrior", "archer"], level = 1 }.Enter(game);
        var cards = PartyUIController.instance!.displays;
        var frames = 0;
        for (; cards.Count(card => card.sceneObject.active) < 2 && frames < 1200; frames++)
        {
            game.Step();
            Assert.True(game.visibleTexts.Count(text => text == "Empty seat") <= PartyInfoHolder.MaxPartySize - 2, $"a seat the party fills reads empty at frame {frames}");
        }

        Assert.True(frames < 1200, "the heroes never took their seats");
        Assert.Equal(PartyInfoHolder.MaxPartySize - 2, game.visibleTexts.Count(text => text == "Empty seat"));
    }
}
