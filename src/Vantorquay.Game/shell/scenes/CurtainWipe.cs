namespace Vantorquay.Game.Shell;

/// <summary>The two velvet curtains that close over one scene and open on the next, with the house's seal where they meet.</summary>
public sealed class CurtainWipe : Component
{
    // How far the seal reaches past its curtain's edge, as a share of the curtain's width.
    private const float Overhang = 0.14f;

    private Widget left;
    private Widget right;
    private Widget seal;

    public static CurtainWipe Build(Widget parent)
    {
        var root = Theme.Group(parent, "Wipe");
        var wipe = root.Add(new CurtainWipe { right = Curtain(root), left = Curtain(root) });
        wipe.right.localScale.X = -1;
        wipe.seal = Theme.Picture(wipe.left, "shell/wipe-seal").At(Anchor.Right).Pivot(Anchor.Center);
        return wipe;
    }

    /// <summary>The label of a slow load's percentage, under the seal where the curtains meet.</summary>
    public Label BuildLoadingText() =>
        Theme.Outlined(widget, "", Theme.TitleText, Theme.look.gold).At(Anchor.Center, 0, -150, 300, 60).Hidden();

    /// <summary>From wide open at 0 to closed at 1.</summary>
    public void Cover(float share)
    {
        var drawnBack = (1 - share) * (1 + Overhang) * widget.size.X / 2;
        Hang(left, -drawnBack - widget.size.X / 4);
        Hang(right, drawnBack + widget.size.X / 4);
        seal.angle = (1 - share) * 200;
    }

    private static Image Curtain(Widget parent)
    {
        var curtain = Theme.Picture(parent, "shell/wipe-curtain");
        curtain.preserveAspect = false;
        return curtain;
    }

    // A little oversize, so that no light gets past the edges.
    private void Hang(Widget curtain, float x) => curtain.At(Anchor.Center, x, 0, widget.size.X / 2 + 4, widget.size.Y + 4);
}
