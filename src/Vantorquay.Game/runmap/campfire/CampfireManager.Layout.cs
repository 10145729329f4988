/*
 * Builds the campfire's widgets once and stores them in the fields that the rest of the class
 * shows, hides and fills. Build first attaches the manager to the hidden clearing, then has
 * BuildFire, BuildText and BuildChoices add their parts, and last ties the venture button and the
 * controller focus to them. SeatParty is separate, because it must run at each opening to show the
 * party as it is then.
 */
namespace Vantorquay.Game.RunMap;

// A clearing at night: the party sits round the fire, the two ways to rest lie before it, and the road goes on below.
public sealed partial class CampfireManager
{
    // Over the map, under the side panel and its tickets.
    private const int CanvasOrder = 7;
    private const float SeatSize = 150;

    // Where the members sit, as far round the fire as the party reaches. The right-hand pair faces left.
    private static readonly Vector2[] seats = [new(-330, -14), new(330, -14), new(-205, -70), new(205, -70)];

    public DefaultUIPanel campfirePanel;
    public Button campfireHealButton, campfireBoostButton;
    public VentureForwardButton ventureButton;
    /// <summary>
    /// One marker for each pick, in pick order; UpdateCampfireText colours the one at
    /// currentHealIdx differently.
    /// </summary>
    public List<Image> healIcons = [];

    /// <summary>
    /// In the order of the seats array; the index is also the party member's index.
    /// </summary>
    private readonly List<FigureView> partySeats = [];
    /// <summary>
    /// Filled by BuildFire; Update passes the whole list to Flicker, so a widget added here
    /// flickers too.
    /// </summary>
    private readonly List<Widget> flames = [];
    private Label campfireText;
    private Widget campFireTextHolder, campfireOptionsHolder, campfireInteractionsHolder;
    private ControllerUIFocus_Multi controllerFocus;

    public static CampfireManager Build()
    {
        var canvas = new Canvas("Campfire", CanvasOrder);
        // Lies outside the clearing and is given to the panel as its backdrop.
        var scenery = Theme.Dimmer(canvas, "Night").Hidden();
        Theme.Backdrop(scenery, "campfire/clearing");
        var clearing = PartyScreens.PlayArea(canvas, "Campfire").Hidden();
        // The manager has to exist before its parts, since the methods below store them in its
        // fields.
        var manager = clearing.Add(new CampfireManager());
        manager.campfirePanel = clearing.Add(new DefaultUIPanel { backdrop = scenery, scaleX = false });

        manager.BuildFire(clearing);
        manager.BuildText(clearing);
        manager.BuildChoices(clearing);
        manager.ventureButton = VentureForwardButton.Build(clearing, manager.ContinueButtonSelected);
        manager.ventureButton.widget.At(Anchor.Center, 0, -316);
        // Comes after the choices and the venture button, whose fields would still be empty
        // earlier.
        manager.controllerFocus = clearing.Add(new ControllerUIFocus_Multi
        {
            subFocusOptions = [manager.campfireHealButton, manager.campfireBoostButton, manager.ventureButton.button],
            onlyManual = true,
        });
        // Keeps the campfire out of sight until CreateCampfireUI opens the panel.
        manager.campfirePanel.HidePanel(instant: true);
        return manager;
    }

    protected override void Update() => Scenic.Flicker(flames);

    private static Button Choice(Widget parent, string icon, string title, string description, Action onClick)
    {
        var button = new Button(title, parent) { style = Theme.look.button, onClick = onClick }.Sized(330, 112);
        Theme.Icon(button.content, icon, 84).At(Anchor.Left, 14);
        // The left inset of 110 clears the icon, which starts at 14 and is 84 wide, so it ends at
        // 98.
        var words = Theme.Column(button.content, 2, Anchor.Left).Fill(110, 10, 14, 10);
        Theme.Heading(words, title, Theme.HeadingText, Theme.look.gold, Align.Start).Across(Anchor.Top, 0, 26);
        Theme.Paragraph(words, description, Theme.SmallText, Theme.look.paper);
        return button;
    }

    private void BuildFire(Widget clearing)
    {
        var hearth = new Widget("Hearth", clearing).At(Anchor.Center, 0, 20, 300, 300);
        flames.Add(Scenic.Glow(hearth, Theme.look.brass.WithAlpha(0.55f), 820, 560).At(Anchor.Center, 0, -20));
        for (var i = 0; i < seats.Length; i++)
        {
            var seat = Theme.Figure(clearing, SeatSize).At(Anchor.Center, seats[i].X, seats[i].Y);
            // Mirrors by the sign of X, so that both sides look towards the fire: the seat at 330
            // gets -1, the one at -330 keeps 1.
            seat.localScale.X = seats[i].X > 0 ? -1 : 1;
            partySeats.Add(seat);
        }
        Theme.Picture(hearth, "campfire/fire").At(Anchor.Bottom, 0, 0);
        // Only the glow and this picture join the list; the fire picture below them stays still.
        flames.Add(Theme.Picture(hearth, "campfire/flames").At(Anchor.Bottom, 0, 62));
    }

    private void BuildText(Widget clearing)
    {
        campFireTextHolder = Theme.ColumnPanel(clearing, "Campfire text", spacing: 10, padding: 14).At(Anchor.Center, 0, 268).Wide(560);
        campfireText = Theme.Paragraph(campFireTextHolder, size: Theme.HeadingText, align: Align.Center);
        var markers = Theme.Row(campFireTextHolder, 18).Sized(200, 30);
        // Tied to Picks, so that the markers match the number of picks that a rest allows.
        for (var i = 0; i < Picks; i++)
            healIcons.Add(Theme.Icon(markers, "campfire/ember", 28, otherHealColor));
    }

    private void BuildChoices(Widget clearing)
    {
        campfireOptionsHolder = Theme.Row(clearing, 40).At(Anchor.Center, 0, -220);
        campfireHealButton = Choice(campfireOptionsHolder, "campfire/bedroll", "VQK_CAMPFIRE_HEAL", "VQK_CAMPFIRE_HEAL_DESC", StartHealParty);
        campfireBoostButton =
            Choice(campfireOptionsHolder, "campfire/stew", "VQK_CAMPFIRE_MAX_HEALTH", "VQK_CAMPFIRE_MAX_HEALTH_DESC", StartHealthBoostParty);

        // Takes the same place as the two choices, so only one of the holders may be active;
        // BeginPicks swaps them and CreateCampfireUI swaps them back.
        campfireInteractionsHolder = Theme.Panel(clearing, "Pick a member", Theme.look.velvetPanel).At(Anchor.Center, 0, -220, 420, 64);
        Theme.Icon(campfireInteractionsHolder, "shell/arrow-left", 36, Theme.look.gold).At(Anchor.Left, 18);
        Theme.Outlined(campfireInteractionsHolder, "VQK_CAMPFIRE_PICK", 22, Theme.look.gold).Fill(62, 0, 16, 0);
    }

    private void SeatParty()
    {
        for (var i = 0; i < partySeats.Count; i++)
        {
            // No member at an index means an empty seat: a party of two fills the outer pair and
            // hides the inner one.
            var member = party.GetPartyMember(i);
            partySeats[i].SetActive(member is not null);
            if (member is not null)
                partySeats[i].Show(member.def.image, member.def.color);
        }
    }
}
