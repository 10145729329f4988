namespace Vantorquay.Game.Presentation;

public sealed partial class PuppetStick
{
    // The hand that holds the stick is out of sight, this far below the figure.
    private const float Grip = 130, CardSize = 76;

    // Above a figure taller than a hero the card would rise behind the valance, so it is held up beside the head instead.
    private const float TallestUnderValance = 200;

    private AudioSource audioSource;
    private Widget animTarget;
    private FigureView figure;
    private Image shadow;
    private Widget emoteCard;
    private Image emoteIcon;

    /// <param name="feet">Where the figure stands, from the middle of the stage's lower edge.</param>
    public static PuppetStick Build(Widget stage, Vector2 feet, float size, bool facesLeft)
    {
        var root = new Widget("Puppet", stage).At(Anchor.Bottom, feet.X, feet.Y - Grip);
        var stick = new Widget("Stick", root).At(Anchor.Bottom, 0, 0, size, size + Grip);
        var puppet = new PuppetStick { animTarget = stick, audioSource = root.Add(new AudioSource { group = MixerGroup.Effects }) };

        puppet.shadow = Theme.Icon(stick, (Sprite?)null, size, Theme.look.ink.WithAlpha(0.3f));
        puppet.shadow.At(Anchor.Bottom, 12, Grip + 8);
        Theme.Picture(stick, "story/stick").At(Anchor.Bottom);

        var overhang = Math.Max(0, size - TallestUnderValance);
        puppet.emoteCard = Theme.Picture(stick, "story/emote-card").At(Anchor.Top, (facesLeft ? -1 : 1) * overhang * 1.3f, -16 - overhang).Pivot(Anchor.Bottom);
        puppet.emoteCard.localScale.Y = 0;
        puppet.emoteIcon = Theme.Icon(puppet.emoteCard, (Sprite?)null, CardSize - 14).At(Anchor.Top, 0, -9);

        puppet.figure = Theme.Figure(stick, size).At(Anchor.Bottom, 0, Grip);
        puppet.figure.localScale.X = puppet.shadow.localScale.X = facesLeft ? -1 : 1;
        return root.Add(puppet);
    }
}
