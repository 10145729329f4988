/*
 * Turns a picked tile into the room it opens. MapHolder calls TileSelected after it has moved
 * currentTile and currentDepth on, and the room type then chooses a scene or a pop-up.
 * StartEncounter and OpenRecruitment share the holder's puppet-show count, which decides whether a
 * fight opens as a show.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class MapTileUI
{
    private const int MysteryShopBelow = 20, MysteryFateBelow = 65;
    private const int FullPartyRewardTickets = 2;

    /// <summary>Opens this tile's room. Every room ends by continuing through the map.</summary>
    public void TileSelected()
    {
        var map = MapHolder.instance;
        if (map.debugSkipThroughEncounter)
        {
            map.ContinueThroughMap();
            return;
        }

        DisplayAsCurrentTile(true);
        SceneLoader.instance.onTransitionExitFinished += map.HideMap;
        switch (tileType == eRoomType.mystery ? RevealMystery() : tileType)
        {
            case eRoomType.encounter:
                StartEncounter(map);
                break;
            case eRoomType.boss:
                SceneLoader.instance.LoadPuppetScene();
                break;
            case eRoomType.campfire:
                CampfireManager.instance.CreateCampfireUI();
                break;
            case eRoomType.shop:
                ShopScreenUI.instance.CreateShopScreenUI();
                break;
            case eRoomType.partyEvent:
                FateDeckManager.instance.CreateFateCardUI();
                break;
            case eRoomType.recruit:
                OpenRecruitment(map);
                break;
        }
    }

    private static void OpenRecruitment(MapHolder map)
    {
        var party = PartyInfoHolder.instance;
        // The holder's depth is already one past the tile, so the first pick of the run reads as
        // depth 1.
        if (map.isAtFirstPick)
        {
            // A ready-made debug party has no tickets to scratch.
            if (party.IsPartyValid())
                map.ContinueThroughMap();
            else
                party.CreatePartyFromRecruitTickets();
            return;
        }

        // The next fight raises this past the interval, so a show follows a recruitment made after
        // the first pick.
        map.currentPuppetShowCount = map.puppetShowInterval;
        if (party.IsPartyFull())
            ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(FullPartyRewardTickets, continueMap: true);
        else
            party.AddNewPartyFromRecruitTicket();
    }

    /// <summary>
    /// A roll of 10 opens a shop, 40 a fate card and 80 a fight. The result is not stored in
    /// tileType, so the tile stays a mystery and is rolled again on another visit.
    /// </summary>
    private eRoomType RevealMystery()
    {
        var roll = Rng.rules.Range(0, 100);
        if (roll < MysteryFateBelow)
            return roll < MysteryShopBelow ? eRoomType.shop : eRoomType.partyEvent;
        return eRoomType.encounter;
    }

    private void StartEncounter(MapHolder map)
    {
        if (miniBossEncounter)
            PartyInfoHolder.instance.SetBossEncounterDef(listOfEncounters.GetMiniBossDef());
        // With an interval of 3 and a count of 0, the third fight is a show and sets the count
        // back to 0. A mini-boss loads the puppet scene regardless but still advances the count.
        var isShowDue = ++map.currentPuppetShowCount >= map.puppetShowInterval;
        if (isShowDue)
            map.currentPuppetShowCount = 0;
        if (isShowDue || miniBossEncounter)
            SceneLoader.instance.LoadPuppetScene();
        else
            SceneLoader.instance.LoadEncounterScene();
    }
}
