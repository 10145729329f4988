namespace Vantorquay.Game.Progression;

/// <summary>One half of a card's terms, its price or its boon: a line of text, or a status with its text beside it.</summary>
sealed class FateCardTerms
{
    // The heading's letters sit in the middle of its line, so the terms may start right below it.
    const float Width = 156, HeadingHeight = 18, BadgeGap = 6;

    readonly Label text;
    readonly Widget statusGroup;
    readonly Label statusText;
    readonly StatusDisplayUI statusDisplay;

    public FateCardTerms(Widget card, string heading, float top, float height)
    {
        var header = Theme.Heading(card, heading, Theme.SmallText, Theme.look.brass).At(Anchor.Top, 0, top, Width, HeadingHeight);
        Theme.Box(header, Theme.look.brass.WithAlpha(0.35f)).At(Anchor.Left, 0, 0, 24, 1);
        Theme.Box(header, Theme.look.brass.WithAlpha(0.35f)).At(Anchor.Right, 0, 0, 24, 1);
        var body = new Widget("Terms", card).At(Anchor.Top, 0, top - HeadingHeight, Width, height);
        text = Theme.Label(body, "", Theme.SmallText, align: Align.Center).Fill();
        statusGroup = new Widget("Status terms", body).Fill();
        statusDisplay = StatusDisplayUI.Build(statusGroup);
        statusDisplay.widget.At(Anchor.Left, StatusBadge.Size / 2, 0).Pivot(Anchor.Center);
        statusText = Theme.Label(statusGroup, "", Theme.SmallText).Fill(StatusBadge.Size + BadgeGap, 0, 0, 0);
    }

    /// <summary>
    /// A status is shown by its icon and its name; its tooltip tells the rest. The name runs on after the terms, since
    /// beside the badge a line of its own would leave the terms too little room at full size.
    /// </summary>
    public void Show(string description, StatusBase? status)
    {
        text.SetActive(status is null);
        statusGroup.SetActive(status is not null);
        text.text = description;
        if (status is null || StatusBadge.DefinitionOf(status) is not { } def)
            return;
        statusText.text = $"{description} {RT.getColorWrappedString(status.GetName(def), CustomRTColors.statusName)}";
        statusDisplay.ShowStatus(status, rayCastTarget: true);
    }
}
