namespace Vantorquay.Game.Hud;

public sealed partial class TooltipObject
{
    private const float BoxGap = 8;
    private const float PointerClearance = 14;

    public static TooltipObject Build(Widget parent)
    {
        var holder = Theme.Column(parent, BoxGap).Named("Tooltips").At(Anchor.BottomLeft).Hidden();
        holder.ignoresPointer = true;
        var spellBoxes = Theme.Row(holder, BoxGap, Anchor.Top);
        var host = parent.Add(new TooltipObject
        {
            holder = holder,
            spellBoxes = spellBoxes,
            spellTooltip = SpellTooltip.Build(spellBoxes),
            spellUpgradeTooltip = SpellTooltip.Build(spellBoxes),
            enemyTooltip = EnemyBehaviorTooltip.Build(spellBoxes),
            container = Theme.Column(holder, BoxGap),
        });
        host.ResetTooltips();
        return host;
    }

    // The boxes open towards the middle of the screen, clear of what they describe and never beyond the window's edge.
    // Held at an anchor they stand above or below it. For a widget under the pointer they open from its corner nearer the
    // middle, so that they cover neither the widget nor the labels of its row and column: a bar's name above it, the
    // counter beside it.
    private void Place()
    {
        var cursor = (VQKInput.instance?.GetCursorPosition().AsVector2() ?? Vector2.Zero) / holder.scaleFactor;
        var anchor = VQKInput.instance?.UseTooltipAnchors() != false && controllerTooltipLoc is { isDestroyed: false } held ? held : null;
        var fromCorner = anchor is null && pointedAt is { isDestroyed: false };
        var subject = anchor is not null ? anchor.canvasRect.Grow(BoxGap)
            : fromCorner ? pointedAt!.canvasRect.Grow(BoxGap)
            : Rect.FromCorners(cursor, cursor).Grow(PointerClearance);
        var screen = widget.size;
        var pivot = Vector2.Round(Vector2.Clamp(subject.center / screen, Vector2.Zero, Vector2.One));
        holder.pivot = holder.alignment = pivot;

        var size = holder.size;
        var corner = fromCorner
            ? new Vector2(pivot.X == 0 ? subject.xMax : subject.x - size.X, pivot.Y == 0 ? subject.yMax : subject.y - size.Y)
            : new Vector2(subject.center.X, pivot.Y == 0 ? subject.yMax : subject.y) - size * pivot;
        var margin = new Vector2(BoxGap);
        holder.anchoredPosition = Vector2.Max(margin, Vector2.Min(corner, screen - size - margin)) + size * pivot;
    }
}
