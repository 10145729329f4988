/*
 * Builds the widgets of the event room once, empty, and keeps those that change in the fields
 * below. InitEventUI later fills in the picture, the story and the choices, so one layout serves
 * every event. The buttons report back through EventRoomUI.instance, not through a reference
 * handed over here.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class EventRoomUI
{
    const float PictureWidth = 260, PictureHeight = 200;

    public List<EventOptionUI> options = [];

    Image eventImage;
    Label eventDescription;
    Label characterSelectText;

    public static EventRoomUI Build(Widget canvas)
    {
        var room = new EventRoomUI();
        var area = PartyScreens.PlayArea(canvas, "Event room");
        var panel = Theme.ColumnPanel(area, "Event", spacing: 14, padding: 24).At(Anchor.Center, 0, 10).Wide(720);

        var story = Theme.Row(panel, 20);
        // The frame is 12 larger each way, 272 by 212, so that the inset of 6 leaves the picture
        // its 260 by 200.
        var frame = new Image("Event picture", story) { shape = Theme.look.well }.Sized(PictureWidth + 12, PictureHeight + 12);
        room.eventImage = new Image("Picture", frame).Fill(6);
        Theme.Box(frame, BoxStyle.Outline(Theme.look.well.radius, 3), Theme.look.brass).Fill();
        var words = new Widget("Words", story).Sized(388, PictureHeight);
        room.eventDescription = Theme.Paragraph(words, "", 17, Theme.look.paper);

        Theme.Rule(panel).Wide(672);
        // The full number of buttons is made whatever the event offers. InitEventUI hides the
        // spare ones, so an event with two options leaves the last two buttons unseen.
        for (var i = 0; i < OptionWidgets; i++)
            room.options.Add(EventOptionUI.Build(panel, i));
        room.characterSelectText = Theme.Outlined(panel, "VQK_EVENT_CHOOSE_HERO", 18, Theme.look.gold).Wide(672);

        // The pad starts on the first choice that the party can take.
        panel.Add(new ControllerUIFocus_Multi { subFocusOptions = room.options.ConvertAll(option => option.optionButton) });
        return canvas.Add(room);
    }
}
