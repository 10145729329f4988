namespace Vantorquay.Game.Shell;

/// <summary>The layer of a scene that shows a card for each running lesson, one under the other.</summary>
public sealed class TutorialCanvas : Component, ISingleton
{
    private const int CanvasOrder = 45;

    public TutorialManager? tutorialManager;
    public Widget textHolder;
    public List<TutorialObjectiveUI> activeDisplays = [];

    /// <summary>Where the cards stand in a run, clear of the party's panel and the fight's controls.</summary>
    public Vector2 runCorner;

    public Vector2 menuCorner;

    /// <summary>
    /// Where the cards stand while a room, a ticket or the heroes' sheets after a fight fill the screen, from the bottom
    /// left: under the party's panel, beside the room.
    /// </summary>
    public Vector2 roomCorner;
    public float spacing;

    /// <summary>What a room leaves free between the party's panel and the cards under it, for the notice that the run was saved.</summary>
    public float roomHeadroom;

    /// <summary>The most cards shown at once; later lessons wait for a card to go.</summary>
    public int maxShown;

    private readonly Queue<BaseTutorialObjective> waiting = [];

    /// <summary>How much of the window's right edge the cards take in a run, below its top bar; 0 when none show there.</summary>
    public float runCornerWidth { get; private set; }

    public static TutorialCanvas Build()
    {
        var canvas = new Canvas("Tutorial layer", CanvasOrder);
        var tutorial = new TutorialCanvas();
        var holder = new Stack("Lessons", canvas, vertical: true) { alignment = Anchor.TopRight, spacing = tutorial.spacing };
        tutorial.textHolder = holder.At(Anchor.TopRight, tutorial.menuCorner.X, tutorial.menuCorner.Y).Fit();
        return canvas.Add(tutorial);
    }

    public void AddTutorialObjective(BaseTutorialObjective objective)
    {
        if (activeDisplays.Count(display => display.sceneObject.active && !display.isHiding) < maxShown)
            TakeDisplay().SetUpObjective(objective);
        else
            waiting.Enqueue(objective);
    }

    public void ClearDisplays()
    {
        waiting.Clear();
        activeDisplays.ForEach(display => display.Clear());
    }

    /// <summary>Stands the cards in the corner of a run, as a run's canvas does when it is made.</summary>
    public void NonCornerTutorialDisplay() => textHolder.anchoredPosition = runCorner;

    protected override void OnCreate()
    {
        if (PartyInfoHolder.instance is not null)
            NonCornerTutorialDisplay();
    }

    protected override void OnStart()
    {
        tutorialManager = TutorialManager.instance;
        tutorialManager?.UpdateTutorialCanvas(this);
    }

    protected override void Update()
    {
        if (waiting.TryPeek(out var next) && activeDisplays.Count(display => display.sceneObject.active && !display.isHiding) < maxShown)
        {
            waiting.Dequeue();
            if (next.isInProgress)
                AddTutorialObjective(next);
        }
    }

    // In a fight the cards keep below the inspected enemy's sheet, which grows down from the same corner, and above the
    // combat log, or above the picked ability's tooltip that stands over the log; a room that fills the play area leaves
    // them the foot of the party's panel, under the notice that the run was saved. Cards that do not fit there fold away,
    // the oldest first, until there is room again.
    protected override void LateUpdate()
    {
        if (PartyInfoHolder.instance is null)
            return;
        var height = textHolder.canvas!.size.Y;
        runCornerWidth = 0;
        if (RewardScreenUI.instance is { isShowingParty: true } || GlobalGameplayUI.instance is { hasOpenMapCover: true })
        {
            textHolder.At(Anchor.BottomLeft, roomCorner.X, roomCorner.Y);
            var ceiling = GlobalGameplayUI.instance?.GetSidePanelPivot().canvasRect is { height: > 0 } panel ? panel.y - roomHeadroom : height;
            // A full party's sheets after a fight reach in under the party's panel, and the cards narrow to stay clear of them.
            FitWidths(RewardScreenUI.instance is { isShowingParty: true } screen ? screen.sheetsLeft - roomCorner.X - spacing : float.MaxValue);
            FitCards(ceiling - roomCorner.Y);
            return;
        }
        FitWidths(float.MaxValue);
        var top = runCorner.Y;
        if (TargetInspectionUI.instance is { isRunning: true } inspection && inspection.widget.canvasRect is { height: > 0 } sheet)
            top = MathF.Min(top, sheet.y - height - spacing);
        textHolder.At(Anchor.TopRight, runCorner.X, top);
        if (TooltipObject.instance?.anchoredRect is { } tooltip && tooltip.center.X > textHolder.canvas.size.X / 2)
            FitCards(height + top - tooltip.yMax - spacing, keepOne: false);
        else
            FitCards(height + top - (CombatLog.instance is null ? roomCorner.Y : CombatLog.Top + spacing));
        if (textHolder.canvasRect.width > 0)
            runCornerWidth = textHolder.canvasRect.width - runCorner.X + spacing;
    }

    private void FitWidths(float room)
    {
        foreach (var card in activeDisplays)
            if (!card.isDestroyed)
                card.FitWidth(room);
    }

    // The newest card stays open where it is the only one, unless a tooltip held over the corner leaves it no room.
    private void FitCards(float room, bool keepOne = true)
    {
        var used = 0f;
        for (var i = textHolder.children.Count - 1; i >= 0; i--)
        {
            if (!textHolder.children[i].active || textHolder.children[i].Get<TutorialObjectiveUI>() is not { isHiding: false } card)
                continue;
            used += card.openHeight + (used > 0 ? spacing : 0);
            card.Tuck(used > room && (!keepOne || used > card.openHeight));
        }
    }

    protected override void OnDestroy() => tutorialManager?.ClearAllTutorials();

    private TutorialObjectiveUI TakeDisplay()
    {
        activeDisplays.RemoveAll(display => display.isDestroyed);
        if (activeDisplays.Find(display => !display.sceneObject.active) is { } idle)
        {
            // A reused card goes to the end, under those still shown.
            idle.sceneObject.SetActive(true);
            idle.sceneObject.BringToFront();
            return idle;
        }
        var made = TutorialObjectiveUI.Build(textHolder);
        activeDisplays.Add(made);
        return made;
    }
}
