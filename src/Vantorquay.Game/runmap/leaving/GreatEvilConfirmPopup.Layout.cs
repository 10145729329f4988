/*
 * Lays out the pop-up of the great-evil choice: the boss's figure, a verdict, two offers and the
 * button that leads on. Build runs along with the fight scene's way out and leaves the panel
 * hidden, so nothing shows until CreateGreatEvilConfirmPopup unhides it. What stays fixed is
 * written here, and ShowVerdict and RefreshPurchaseButtons fill in the rest when the pop-up opens.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class GreatEvilConfirmPopup
{
    // Over the fight's HUD, under the tickets that it sells.
    private const int CanvasOrder = 4;

    public VentureForwardButton ventureForwardButton;
    public Button recruitTicketButton, rewardTicketButton;

    private DefaultUIPanel holderPanel;
    private Label titleText, recruitTicketCostText, rewardTicketQuantityText;
    private Image recruitTicketCostIcon;
    private Widget optionsHolder;
    private FigureView greatEvil;

    public static GreatEvilConfirmPopup Build()
    {
        var canvas = new Canvas("Great evil choice", CanvasOrder);
        // The component joins the canvas before the panel is built, because the buttons below are
        // wired to its methods and BuildOffers reads its prices.
        var popup = canvas.Add(new GreatEvilConfirmPopup());
        var dimmer = Theme.Dimmer(canvas);
        var panel = Theme.ColumnPanel(canvas, "Great evil", spacing: 12, padding: 24).At(Anchor.Center, 118).Wide(720);

        var lair = new Widget("Lair", panel).Sized(400, 210);
        Theme.Box(lair, BoxStyle.Glow(90, 40), Theme.look.health.WithAlpha(0.55f)).Sized(200, 150);
        Theme.Icon(lair, "map/blight", 250);
        // The figure takes its sprite and colour from the boss of the encounter itself, so the two
        // cannot drift apart.
        var template = Content.One<ListOfEncountersDef>().greatEvilEncounter.bossPrefab;
        popup.greatEvil = Theme.Figure(lair, 210).Show(template.sprite, template.characterColor);

        popup.titleText = Theme.Outlined(panel, size: 26, color: Theme.look.gold).Wide(672);
        popup.BuildOffers(panel);
        popup.ventureForwardButton = VentureForwardButton.Build(panel, popup.GoToGreatEvil);

        panel.Add(new ControllerUIFocus { initialFocus = popup.ventureForwardButton.button });
        popup.holderPanel = panel.Add(new DefaultUIPanel { rect = panel, backdrop = dimmer });
        popup.holderPanel.HidePanel(true);
        return popup;
    }

    /// <summary>
    /// Makes one offer's button and hands back the parts that its caller may need to change later.
    /// The cost label starts empty, so the caller has to write the price.
    /// </summary>
    private static (Button button, Image costIcon, Label cost) Offer(Widget parent, string sprite, string name, Action buy)
    {
        var button = new Button(name, parent) { style = Theme.look.button, onClick = buy }.Sized(300, 92);
        Theme.Icon(button.content, sprite, 68).At(Anchor.Left, 14);
        Theme.Heading(button.content, name, 18).At(Anchor.Left, 96, 18);
        var price = Theme.Row(button.content, 6).At(Anchor.Left, 96, -16);
        return (button, Theme.Icon(price, "party/gold-coin", 26), Theme.Heading(price, color: Theme.look.gold));
    }

    private void BuildOffers(Widget panel)
    {
        optionsHolder = Theme.Row(panel, 16);
        (recruitTicketButton, recruitTicketCostIcon, recruitTicketCostText) =
            Offer(optionsHolder, "map/recruit", "VQK_GREAT_EVIL_RECRUIT_TICKET", PurchaseRecruitTicket);
        (rewardTicketButton, _, var rewardTicketCostText) =
            Offer(optionsHolder, "map/reward", "VQK_GREAT_EVIL_REWARD_TICKET", PurchaseRewardTicket);
        // The reward ticket costs the same throughout, so its price is written once and its icon
        // is not kept. The recruit's icon and price are kept, since a full set of shards changes
        // both.
        rewardTicketCostText.text = rewardTicketCost.ToString();
        rewardTicketQuantityText = Theme.Label(rewardTicketButton.content, color: Theme.look.muted).At(Anchor.Right, -18, -16);
    }

    /// <summary>
    /// A party without the keys loses the offers and sees the boss as a dark shape. The button that
    /// leads on stays in either case, so nobody is stuck here.
    /// </summary>
    private void ShowVerdict(bool qualifies)
    {
        titleText.text = LocManager.GetLocText(qualifies ? "VQK_GREAT_EVIL_QUALIFIED" : "VQK_GREAT_EVIL_NOT_QUALIFIED");
        optionsHolder.SetActive(qualifies);
        if (!qualifies)
            greatEvil.body.color = Theme.look.ink;
    }
}
