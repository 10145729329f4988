namespace Vantorquay.Game.Tests;

public sealed class StoryAdvertTests
{
    [Theory]
    [InlineData(eStoryArcType.eCallToAction, 1)]
    [InlineData(eStoryArcType.ePartyDeath, 1)]
    [InlineData(eStoryArcType.ePreBossFight, 0)]
    [InlineData(eStoryArcType.eGreatEvilIntro, 0)]
    [InlineData(eStoryArcType.eBossOutroVictory, 0)]
    public void Only_a_show_before_an_ordinary_fight_asks_for_an_advert(eStoryArcType arc, int shown)
    {
        using var game = GameDriver.AtMainMenu().FormParty();
        var ad = new ReadyAd();
        ADManager.instance!.ad = ad;
        game.Click(MapWalk.offeredTiles[0].button);
        game.WaitUntil(() => PuppetShowManager.instance?.waitForInput == true);

        // Set once the show is open, so the case does not depend on which subject the game picked.
        PuppetShowManager.instance.chosenArcType = arc;
        PuppetShowManager.instance.ContinueAfterPuppetShow();

        Assert.Equal(shown, ad.shows);
    }

    /// <summary>An advert that is always loaded, and counts how often it is shown.</summary>
    private sealed class ReadyAd : IInterstitialAd
    {
        public int shows;

        public bool isLoaded => true;

        /// <summary>
        /// The empty accessors accept subscribers and drop them, so no callback ever reaches the
        /// game and just the request to show is measured.
        /// </summary>
        public event Action? onLoaded { add { } remove { } }
        public event Action<string>? onFailedToLoad { add { } remove { } }
        public event Action? onShown { add { } remove { } }
        public event Action<string>? onFailedToShow { add { } remove { } }
        public event Action? onClosed { add { } remove { } }
        public event Action? onClicked { add { } remove { } }

        public void Load() { }

        public void Show() => shows++;
    }
}
