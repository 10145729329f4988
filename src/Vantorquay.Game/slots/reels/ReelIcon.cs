namespace Vantorquay.Game.Slots;

/// <summary>A cell of the slot machine's reels: an ability's icon and nothing else.</summary>
public sealed class ReelIcon : BaseReelIcon
{
    public static ReelIcon Build(Widget strip, float size)
    {
        var icon = Theme.Icon(strip, (Sprite?)null, size);
        return icon.Add(new ReelIcon { reelIcon = icon });
    }
}
