/*
 * Tests the shop by opening its screen over a formed party of three with 12 gold and buying
 * relics, heroes and the shop key. OpenShop and Leave wait for the panel to settle or close, so
 * that clicks do not land during its animation. The four offers on the counter keep a fixed order,
 * relics first and recruits after them. Buying changes the party, the purse and the offer's widget
 * together, and the tests compare these before and after.
 */
namespace Vantorquay.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static ShopScreenUI shop => ShopScreenUI.instance;
    private static PartyInfoHolder party => PartyInfoHolder.instance;
    /// <summary>
    /// Filters the counter on each access, so recruits[0] is the offer at index 2 of the whole
    /// list.
    /// </summary>
    private static List<MinorShopOptionUI> recruits => shop.minorShopOptions.FindAll(offer => offer.isRecruitmentOption);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_counter_holds_two_relics_and_two_strangers_and_a_later_visit_shows_all_of_them_again()
    {
        game.FormParty();
        party.ModifyGoldValue(12);
        OpenShop();
        Assert.True(shop.ventureButton.button.interactable);
        Assert.Equal([false, false, true, true], shop.minorShopOptions.Select(offer => offer.isRecruitmentOption));
        // Merely being on offer enters a relic in the codex, before anyone buys it.
        Assert.All(shop.minorShopOptions.Take(2), offer => Assert.True(AchievementManager.instance!.relicCodex.CheckDatabase(offer.soldRelic!.def.relicID)));
        var heroes = recruits.ConvertAll(offer => offer.soldCharacter!.def);
        // Except drops heroes already in the party and repeated ones, so a count of 2 proves two
        // different strangers. One known hero would bring it down to 1.
        Assert.Equal(2, heroes.Except(party.GetPartyDefs()).Distinct().Count());

        game.Click(recruits[0].buyButton);
        Assert.Equal(4, party.characters.Count);
        // The hired hero's offer sits at index 2 and is hidden once sold; the next visit has to
        // show it again.
        Assert.False(shop.minorShopOptions[2].sceneObject.active);
        Leave();

        OpenShop();
        Assert.All(shop.minorShopOptions, offer => Assert.True(offer.sceneObject.active));
        Assert.True(shop.ventureButton.button.interactable);
    }

    [Fact]
    public void A_bought_relic_arrives_in_the_case_as_a_new_one_not_as_one_found()
    {
        game.FormParty();
        party.ModifyGoldValue(12);
        OpenShop();

        game.Click(shop.minorShopOptions[0].buyButton);
        game.WaitUntil(() => EquipRelicUIController.instance.isOpen);

        Assert.NotNull(game.FindText("VQK_RELIC_CASE_TITLE_ONE"));
        // A bought relic opens the relic case directly and must not pass through a scratch ticket.
        Assert.Null(ScratchTicketPopup.instance.currentTicket);
    }

    [Fact]
    public void A_hero_who_joined_from_a_ticket_cannot_be_hired_from_the_counter_too()
    {
        game.FormParty();
        party.ModifyGoldValue(12);
        OpenShop();
        var offer = recruits[0];
        // Adds the offered hero as a ticket would, then raises the popup's finished callback by
        // hand, which lets the shop look at its offers again.
        party.AddAdditionalPartyMember(offer.soldCharacter!.def.GetInst(party.masterXPDef), fromTicket: true);
        ScratchTicketPopup.instance.onPopupFinished!.Invoke();

        Assert.False(offer.buyButton.interactable);
        // Calls the purchase directly, past the disabled button, to show that the offer itself
        // also refuses to add the hero a second time.
        offer.BuyMinorOption();
        Assert.Equal((4, 9), (party.characters.Count, party.currentGold));
    }

    [Fact]
    public void A_full_party_is_asked_to_swap_and_a_cancel_leaves_purse_party_and_offer_as_they_were()
    {
        game.FormParty();
        // A fourth hero, one not yet in the party, fills it up, so hiring has to go through a
        // swap.
        party.AddAdditionalPartyMember(Content.All<CharacterDef>().First(def => !party.GetPartyDefs().Contains(def)).GetInst(party.masterXPDef), true);
        party.ModifyGoldValue(12);
        OpenShop();
        // The list is copied because the party's own list changes with the swap.
        var (before, offer) = (party.characters.ToList(), recruits[0]);
        game.Click(offer.buyButton);
        game.Click("MessageConfirm");
        game.StepSeconds(0.5f);
        // The right mouse button backs out after the swap was agreed to but before a hero was
        // chosen, so nothing may have been paid yet.
        game.Press(Control.MouseRight);
        game.StepSeconds(0.5f);
        Assert.Equal(before, party.characters);
        Assert.Equal(12, party.currentGold);
        Assert.True(offer.sceneObject.active);

        game.Click(offer.buyButton);
        game.Click("MessageConfirm");
        game.Click(GlobalGameplayUI.instance.partyRosterDisplay[0].button);
        // The hero who was clicked leaves and the new one joins at the end: a, b, c, d becomes b,
        // c, d and the recruit.
        Assert.Equal([.. before.Skip(1), offer.soldCharacter], party.characters);
        Assert.Equal(12 - offer.itemCost, party.currentGold);
    }

    [Fact]
    public void The_shop_key_is_sold_once_and_upgrades_a_spell_of_each_member()
    {
        game.FormParty();
        party.ModifyGoldValue(12);
        OpenShop();
        // A local function, so the count is taken afresh when called. One upgrade per member must
        // be the total, so a party that starts with upgraded spells would fail.
        int Upgrades() => party.characters.Sum(member => member.abilities.Count(ability => ability.isUpgraded));
        game.Click(shop.shopKeyButton);
        Assert.Equal(party.characters.Count, Upgrades());
        Assert.True(party.HasBonusUnlock(eBonusMapObjectives.eShopKey));
        Assert.False(shop.shopKeyButton.interactable);
    }

    [Fact]
    public void A_pad_hires_from_the_counter_and_leaves()
    {
        game.FormParty();
        party.ModifyGoldValue(12);
        // A pad input comes before the shop opens, so the screen opens with the pad already in
        // use.
        game.Press(Control.PadLeftStick);
        OpenShop();
        game.PadPress(recruits[0].buyButton);
        Assert.Equal(4, party.characters.Count);
        game.PadPress(shop.ventureButton.button);
        game.WaitUntil(() => !shop.shopScreenPanel.IsActive() && MapHolder.instance.isShown);
    }

    private void OpenShop()
    {
        shop.CreateShopScreenUI();
        game.WaitUntil(() => !shop.shopScreenPanel.isAnimating);
    }

    private void Leave()
    {
        shop.ContinueButton();
        game.WaitUntil(() => !shop.shopScreenPanel.IsActive());
    }
}
