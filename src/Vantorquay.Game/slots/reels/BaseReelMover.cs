namespace Vantorquay.Game.Slots;

/// <summary>A strip of recycled cells on a drum: it winds up, spins, overshoots and settles with its result in the middle.</summary>
public abstract class BaseReelMover : PausableBehavior, IChecked
{
    public enum eReelState { eIntro, eSpin, eCorrection, eDormant }

    /// <summary>A window three cells high, plus the cell that is on its way round.</summary>
    private const int CellCount = 4;

    // Distances along the strip are in cells, from the middle of the window, up being positive.
    private const float ContainerDistance = (CellCount - 1) / 2f;
    private const float WrapPosition = -CellCount / 2f;

    /// <summary>The stop face is dealt this many intervals before the end: the time it needs to reach the middle.</summary>
    private const int StopLead = 3;

    public readonly List<BaseReelIcon> reelIcons = [];
    public eReelState reelState;
    public BaseReelIcon? stopIcon;
    public bool runRoller;
    public bool isDone;

    public float introDuration;
    public float intervalDuration;
    public float stopIntervalDuration;
    public float correctionDuration;
    public int totalIntervals;

    /// <summary>A test switch: the reel starts by itself <see cref="startDelay"/> seconds after it wakes.</summary>
    public bool debugStart;
    public float startDelay;
    public float startTimer;

    private int currentIntervals;
    private float currentTimer;
    private float correctionSpeed;

    public BaseReelIcon middleIcon => stopIcon!;

    public virtual void InitReelMover()
    {
        for (var i = 0; i < reelIcons.Count; i++)
        {
            reelIcons[i].stripPosition = ContainerDistance - 0.5f - i;
            OnIconReset(reelIcons[i], false);
        }
    }

    public virtual void StartRoller()
    {
        reelState = eReelState.eIntro;
        currentTimer = introDuration;
        currentIntervals = 0;
        stopIcon = null;
        runRoller = true;
        isDone = false;
        PlayStartAudio();
    }

    /// <summary>Moves the strip on. Each state gets only the time it has left, so a long frame cannot skip the result.</summary>
    public void Advance(float seconds)
    {
        while (runRoller && seconds > 0)
        {
            var step = Math.Min(seconds, currentTimer);
            seconds -= step;
            currentTimer -= step;
            MoveStrip(step * GetRollerSpeed());
            if (currentTimer <= 0) EnterNextState();
        }
    }

    public void Check(ContentReport report)
    {
        report.Require(totalIntervals > StopLead, "totalIntervals is too low for a stop face to be dealt");
        report.Require(introDuration > 0 && intervalDuration > 0 && correctionDuration > 0, "every duration must be above 0");
        report.Require(stopIntervalDuration >= intervalDuration, "the last interval must be no faster than the others");
    }

    protected override void Update()
    {
        if (isPaused) return;
        if (debugStart) CountToDebugStart(Clock.deltaTime);
        Advance(Clock.deltaTime);
    }

    protected void FillStrip(Func<BaseReelIcon> buildCell, float drumRadius)
    {
        for (var i = 0; i < CellCount; i++) reelIcons.Add(buildCell());
        foreach (var cell in reelIcons) cell.drumRadius = drumRadius;
    }

    /// <summary>Paints a cell that has come round to the top: with the result, or with a face that only passes by.</summary>
    protected abstract void OnIconReset(BaseReelIcon icon, bool isStop);

    protected abstract void PlayStartAudio();

    protected abstract void PlayStopAudio();

    protected virtual void EndMovement()
    {
        runRoller = false;
        isDone = true;
        PlayStopAudio();
    }

    private void CountToDebugStart(float seconds)
    {
        startTimer += seconds;
        if (startTimer < startDelay) return;
        debugStart = false;
        startTimer = 0;
        StartRoller();
    }

    private float GetRollerSpeed() => reelState switch
    {
        eReelState.eIntro => -1 / introDuration,
        eReelState.eCorrection => correctionSpeed,
        _ => ContainerDistance / (currentIntervals >= totalIntervals - 1 ? stopIntervalDuration : intervalDuration),
    };

    private void MoveStrip(float distance)
    {
        var isStop = reelState == eReelState.eSpin && currentIntervals == totalIntervals - StopLead;
        foreach (var cell in reelIcons) cell.stripPosition -= distance;
        if (distance <= 0) return;

        // Lowest first, so that the last stop cell dealt is the topmost one whatever the step's length.
        for (var cell = LowestCell(); cell.stripPosition <= WrapPosition; cell = LowestCell())
        {
            cell.stripPosition += CellCount;
            if (isStop) stopIcon = cell;
            OnIconReset(cell, isStop);
        }
    }

    private BaseReelIcon LowestCell()
    {
        var lowest = reelIcons[0];
        foreach (var cell in reelIcons)
        {
            if (cell.stripPosition < lowest.stripPosition) lowest = cell;
        }

        return lowest;
    }

    private void EnterNextState()
    {
        if (reelState == eReelState.eCorrection)
        {
            EndMovement();
        }
        else if (++currentIntervals < totalIntervals)
        {
            reelState = eReelState.eSpin;
            currentTimer = intervalDuration;
        }
        else
        {
            reelState = eReelState.eCorrection;
            currentTimer = correctionDuration;
            correctionSpeed = middleIcon.stripPosition / correctionDuration;
        }
    }
}
