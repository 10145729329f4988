namespace Vantorquay.Game.Slots;

/// <summary>The window of a reel: a paper drum, a holder for its cells, and the shadow that rounds it.</summary>
public sealed class ReelDrum : Image
{
    private ReelDrum(Widget parent) : base("Drum", parent)
    {
        (sprite, preserveAspect, clipsChildren) = (Content.Sprite("hud/drum"), false, true);
        flash = Theme.Box(this, Color.clear).Fill();
        strip = Theme.Group(this, "Strip");
        Theme.Picture(this, "hud/drum-shade").Fill(-1).preserveAspect = false;
    }

    public Widget strip { get; }

    /// <summary>Lights the paper from behind the faces.</summary>
    public Image flash { get; }

    public static ReelDrum Build(Widget parent, float width, float height) => new ReelDrum(parent).Sized(width, height);
}
