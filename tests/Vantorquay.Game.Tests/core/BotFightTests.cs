/*
 * Plays a whole fight twice from one seed for each bot style and compares the outcomes, so that a
 * result depending on anything unseeded can show up as a difference.
 */
namespace Vantorquay.Game.Tests;

public class BotFightTests
{
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_fight_can_be_played_to_its_end_and_one_seed_gives_one_fight(bool isCareful, bool usesPad, bool mashes)
    {
        FightOutcome Play()
        {
            using var game = GameDriver.AtMainMenu(seed: 7);
            return FightTrial.Play(game, new FightSetUp { level = 2 }, new BotStyle(isCareful, usesPad, mashes), seed: 7);
        }

        Assert.Equal(Play(), Play());
    }
}
