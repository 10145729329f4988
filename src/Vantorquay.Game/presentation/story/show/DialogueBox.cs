namespace Vantorquay.Game.Presentation;

/// <summary>The card on the front of the theatre on which a line is typed, under its speaker's name.</summary>
public sealed class DialogueBox : Component
{
    private const float PortraitSize = 92, Margin = 14;

    public Color narratorColor;
    public Sprite narratorPicture;

    public Label speakerText;
    public Label narrativeText;
    public Widget tapToContinue;

    private FigureView portrait;
    private Image narratorIcon;

    // It lets the pointer through, so that a click on it counts as a click on the show.
    public static DialogueBox Build(Widget front)
    {
        var card = Theme.Box(front, Theme.look.paperPanel).Named("Dialogue").At(Anchor.Bottom, 0, 52, 880, 120).Hidden();
        var box = card.Add(new DialogueBox());
        box.portrait = Theme.Portrait(card, PortraitSize).At(Anchor.Left, Margin);
        box.narratorIcon = Theme.Icon(box.portrait, box.narratorPicture, PortraitSize - Margin);

        const float TextLeft = PortraitSize + 2 * Margin + 6;
        var plate = Theme.Row(card).At(Anchor.TopLeft, TextLeft - 8, 18);
        (plate.shape, plate.padding) = (Theme.look.panel, new Vector2(16, 5));
        box.speakerText = Theme.Heading(plate);
        box.narrativeText = Theme.Label(card, size: 24, color: Theme.look.ink).Fill(TextLeft, 22, 52, 10);

        box.tapToContinue = Theme.Icon(card, Theme.look.chevron, 34, Theme.look.velvet).At(Anchor.BottomRight, -12, 6).Hidden();
        box.tapToContinue.Add(new ConstantMove().Tuned("storyPrompt"));
        return box;
    }

    public void ScaleText(float factor)
    {
        speakerText.fontSize = Maths.Round(speakerText.fontSize * factor);
        narrativeText.fontSize = Maths.Round(narrativeText.fontSize * factor);
    }

    /// <summary>Lays a line out with none of it showing yet. A line without a puppet is the narrator's.</summary>
    public void Begin(PuppetStick? speaker, string text)
    {
        speakerText.text = speaker?.characterName ?? LocManager.GetLocText("VQK_NARRATOR");
        speakerText.color = speaker?.characterColor ?? narratorColor;
        portrait.Show(speaker?.characterImage, speakerText.color);
        narratorIcon.SetActive(speaker is null);
        narrativeText.text = speaker is null ? $"<i>{text}</i>" : text;
        narrativeText.visibleCharacters = 0;
    }
}
