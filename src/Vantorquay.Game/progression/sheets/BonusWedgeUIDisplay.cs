namespace Vantorquay.Game.Progression;

/// <summary>The run's bonus-objective keys as a pie of five slices, each taking its key's colour once the key is held.</summary>
public sealed class BonusWedgeUIDisplay : Component
{
    public List<Image> wedges = [];
    public List<Color> wedgeColors = [];
    public Color DisableColor;

    /// <summary>A pie of one wedge per key, the first slice lying undermost so that each later one is cut out of it.</summary>
    public static BonusWedgeUIDisplay Build(Widget parent, float size)
    {
        var pie = new Widget("Key pie", parent).Sized(size, size);
        var display = new BonusWedgeUIDisplay();
        foreach (var _ in Enum.GetValues<eBonusMapObjectives>())
        {
            var wedge = Theme.Icon(pie, "party/wedge", size).Fill();
            wedge.fillMethod = FillMethod.Clockwise;
            display.wedges.Add(wedge);
        }
        return pie.Add(display);
    }

    public void UpdateWedges(List<eBonusMapObjectives> keys)
    {
        foreach (var index in keys.Select(key => (int)key))
        {
            if (index >= 0 && index < wedges.Count && index < wedgeColors.Count)
                wedges[index].color = wedgeColors[index];
        }
    }

    protected override void OnStart()
    {
        foreach (var (i, wedge) in wedges.Index())
        {
            wedge.fillAmount = (float)(wedges.Count - i) / wedges.Count;
            wedge.color = DisableColor;
        }
    }
}
