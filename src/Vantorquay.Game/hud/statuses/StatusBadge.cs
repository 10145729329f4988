namespace Vantorquay.Game.Hud;

/// <summary>The small tile of a status, relic or spell: an icon, its value bottom right and its turns left top left.</summary>
public sealed class StatusBadge : Component
{
    public const float Size = 30;

    public BurstGrowAnim growAnim;

    private Image icon;
    private Image frame;
    private Label valText;
    private Label durText;

    public static StatusBadge Build(Widget? parent, string name)
    {
        var tile = new Image(name, parent) { shape = Theme.look.well }.Sized(Size, Size);
        return tile.Add(new StatusBadge
        {
            frame = Theme.Box(tile, BoxStyle.Outline(Theme.look.well.radius, 1.5f)).Fill(),
            icon = new Image("Icon", tile).Fill(2),
            valText = Theme.Outlined(tile, size: Theme.SmallText, color: Color.white).At(Anchor.BottomRight, 1, -4),
            durText = Theme.Outlined(tile, size: Theme.SmallText, color: HudStyle.current.durationColor).At(Anchor.TopLeft, -1, 4),
            growAnim = tile.Add(new BurstGrowAnim()),
        });
    }

    public static StatusDef? DefinitionOf(StatusBase status) =>
        Content.One<StatusDefinitionList>().GetStatusData(status.statusType, status.value);

    public static Color ColorOf(StatusBase status) => status.IsDebuff() ? HudStyle.current.debuffColor : HudStyle.current.buffColor;

    /// <summary>Lines badges up from the left of a holder, overlapping them when there are too many for its width.</summary>
    /// <returns>The width they take.</returns>
    public static float Arrange(IReadOnlyList<Component> badges, float width)
    {
        var pitch = MathF.Min(Size + 3, (width - Size) / Math.Max(1, badges.Count - 1));
        for (var i = 0; i < badges.Count; i++) badges[i].widget.At(Anchor.Left, Size / 2 + i * pitch).Pivot(Anchor.Center);
        return Size + (badges.Count - 1) * pitch;
    }

    public void ShowStatus(StatusBase status) => Show(
        DefinitionOf(status)?.icon, ColorOf(status), ColorOf(status),
        status.hasValue ? status.value : null, status.hasDuration && status.duration >= 0 ? status.duration : null);

    public void Show(Sprite? sprite, Color tint, Color frameColor, int? value = null, int? duration = null)
    {
        (icon.sprite, icon.color, frame.color) = (sprite, tint, frameColor);
        (valText.text, durText.text) = ($"{value}", $"{duration}");
    }
}
