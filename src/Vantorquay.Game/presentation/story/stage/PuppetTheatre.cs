namespace Vantorquay.Game.Presentation;

/// <summary>The booth that the shows are played in: it changes the sets, places the puppets and works the lights.</summary>
public sealed partial class PuppetTheatre : Component, IChecked
{
    public Color footlight, limelight, houseShade;

    /// <summary>How briskly the limelight swings over to a new speaker.</summary>
    public float limelightSpeed;

    /// <summary>The whole front of the theatre, for whatever is hung on it.</summary>
    public Widget booth;
    public PuppetShowCamera stageCamera;

    private readonly List<PuppetStick> puppets = [];
    private readonly List<Widget> flames = [];
    private Widget? set;
    private Widget playboard;
    private Widget beam;
    private PuppetStick? star;

    public PuppetSetDef? shownSet { get; private set; }

    public void ShowSet(ePuppetShowEnvironments environment)
    {
        set?.Destroy();
        set = Theme.Group(stageCamera.widget, "Set");
        shownSet = Content.All<PuppetSetDef>().FirstOrDefault(def => def.environment == environment);
        foreach (var layer in shownSet?.layers ?? [])
        {
            var holder = Theme.Group(set, "Layer").Add(new PuppetShowParallaxEffect(stageCamera, layer.paralaxValue)).widget;
            layer.pieces.ForEach(piece => Place(holder, piece));
        }
    }

    /// <summary>Lights the puppet that speaks and dims the rest. For the narrator, all are lit alike.</summary>
    public void Spotlight(PuppetStick? speaker)
    {
        star = speaker;
        foreach (var puppet in puppets)
            puppet.isInShadow = speaker is not null && puppet != speaker;
    }

    public void Check(ContentReport report)
    {
        for (ePuppetShowEnvironments place = 0; place < ePuppetShowEnvironments.eNumSize; place++)
            report.Require(report.content.All<PuppetSetDef>().Count(def => def.environment == place) == 1, $"{place} needs exactly one set");
    }

    protected override void Update()
    {
        var ease = Maths.Clamp01(limelightSpeed * Clock.deltaTime);
        beam.opacity = Maths.Lerp(beam.opacity, star is null ? 0 : 1, ease);
        if (star is not null)
            beam.anchoredPosition.X = Maths.Lerp(beam.anchoredPosition.X, star.widget.anchoredPosition.X, ease);
        Scenic.Flicker(flames);
    }
}
