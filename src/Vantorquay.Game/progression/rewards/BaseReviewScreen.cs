namespace Vantorquay.Game.Progression;

/// <summary>A screen that writes out a tally line by line, each value counting up, at a pace the player may hurry.</summary>
public abstract class BaseReviewScreen : PausableBehavior
{
    public float textDelay;
    public int overviewCount;

    protected Stack overviewHolder;

    bool skipSection;

    public virtual OverviewText CreateOverviewText(string label, int value)
    {
        var line = AddLine(label, isTitle: false);
        line.SetValue(value, textDelay);
        return line;
    }

    public virtual OverviewText CreateOverviewTitle(string title) => AddLine(title, isTitle: true);

    /// <summary>The pause between two lines. A soft skip ends one pause and is used up by it.</summary>
    public IEnumerator GetDelay()
    {
        for (var timer = 0f; timer < textDelay; timer += Clock.deltaTime)
        {
            if (skipSection)
            {
                skipSection = false;
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Writes a line and waits for its value to count up.</summary>
    protected IEnumerator CountLine(string label, int value)
    {
        var line = CreateOverviewText(label, value);
        yield return GetDelay();
        line.SkipTextAnim();
    }

    /// <summary>Unrolls a scroll with room for eight lines, and writes the tally on it from then on.</summary>
    protected Image BuildScroll(Widget parent)
    {
        var scroll = Theme.Picture(parent, "party/scroll");
        overviewHolder = Theme.Column(scroll, spacing: 0, Anchor.Top).Fill(68, 52, 68, 52);
        return scroll;
    }

    protected override void Update() => skipSection |= overviewHolder.activeInHierarchy && VQKInput.instance?.softSkip == true;

    OverviewText AddLine(string label, bool isTitle)
    {
        var line = OverviewText.Build(overviewHolder, isTitle);
        if (!isTitle)
            line.SetWidth(overviewHolder.size.X - 2 * overviewHolder.padding.X);
        line.SetLabel(LocManager.GetLocText(label));
        overviewCount++;
        return line;
    }
}
