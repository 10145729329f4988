namespace Vantorquay.Game.Progression;

/// <summary>The keys as a pie, with one wedge for each.</summary>
public sealed class BonusWedgeUIDisplay : Component
{
    public List<Color> wedgeColors = [];
    public Color DisableColor;

    readonly List<Image> wedges = [];

    public void UpdateWedges(List<eBonusMapObjectives> keys)
    {
        foreach (var key in keys.Where(key => (int)key < wedges.Count))
            wedges[(int)key].color = wedgeColors[(int)key];
    }

    // Each disc covers one wedge less than the one beneath it.
    protected override void OnCreate()
    {
        for (var left = wedgeColors.Count; left > 0; left--)
        {
            var disc = Theme.Icon(widget, "party/disc", 0, DisableColor).Fill();
            (disc.fillMethod, disc.fillAmount) = (FillMethod.Clockwise, Maths.Fraction(left, wedgeColors.Count));
            wedges.Add(disc);
        }
    }
}
