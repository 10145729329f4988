namespace Vantorquay.Game.Progression;

/// <summary>The foil over one ticket slot. It comes off under the pointer, and falls away once most of it is gone.</summary>
public sealed class ScratchMask : Component
{
    const float BrushScale = 1.6f;

    public int scratchRadius = 10;
    public float requiredFillAmount = 0.8f;
    public FoilLook foilLook;
    public float sweepDuration;
    public int sweepStrokes;
    public OnEvent? onScratch;
    public OnEvent? onScratchFinished;
    public Image image;
    public FoilFlakes flakes;

    Foil? foil;
    int currentScratchCount;
    int totalScratchCount;
    bool isReady;
    bool isComplete;
    float sweepProgress;

    public void ResetMask()
    {
        var (width, height) = ((int)(widget.size.X * widget.scaleFactor), (int)(widget.size.Y * widget.scaleFactor));
        (isComplete, isReady, sweepProgress) = (false, false, 0);
        foil = width > 0 && height > 0 ? new Foil(width, height, foilLook) : null;
        image.sprite = foil is null ? null : new Sprite(foil.texture);
        image.color = Color.white;
        if (foil is null)
            return;
        (currentScratchCount, totalScratchCount, isReady) = (0, width * height, true);
    }

    public float GetCurrentScratchProgress() => Maths.Fraction(currentScratchCount, totalScratchCount);

    /// <summary>Takes the brush to a pixel, counted from the top left of the foil.</summary>
    public void Scratch(int xCenter, int yCenter)
    {
        if (foil is null)
            return;
        var r = Maths.Round(widget.scaleFactor * scratchRadius);
        var (top, end) = Stamp(xCenter, yCenter, r, out var scratched);
        if (scratched == 0)
            return;
        currentScratchCount += scratched;
        onScratch?.Invoke();
        flakes.Shed(new Vector2(xCenter, foil.height - yCenter) / widget.scaleFactor);
        if (!CheckForAutoFinish(fullScratchIfComplete: true))
            foil.Apply(top, end);
    }

    /// <summary>Completes the slot once enough of it is scratched, uncovering the rest when asked; true when it did.</summary>
    public bool CheckForAutoFinish(bool fullScratchIfComplete)
    {
        if (GetCurrentScratchProgress() < requiredFillAmount || isComplete)
            return false;
        isComplete = true;
        if (fullScratchIfComplete)
            ForceFullScratch();
        onScratchFinished?.Invoke();
        return true;
    }

    public void ForceFullScratch()
    {
        isReady = false;
        currentScratchCount = totalScratchCount;
        if (totalScratchCount > 0 || isComplete)
        {
            CheckForAutoFinish(fullScratchIfComplete: false);
            return;
        }
        // A foil of no pixels has no share to reach, and would hold its ticket open for good.
        isComplete = true;
        onScratchFinished?.Invoke();
    }

    protected override void OnCreate() => scratchRadius = Maths.Round(scratchRadius * BrushScale);

    protected override void Update()
    {
        if (isComplete)
            SweepAwayTheRest();
        else if (isReady && VQKInput.instance is { scratchAction: true } input)
            ScratchAtPointer(input.GetCursorPosition().AsVector2());
    }

    void ScratchAtPointer(Vector2 pointer)
    {
        var local = widget.ScreenToLocal(pointer);
        if (local.X < 0 || local.Y < 0 || local.X > widget.size.X || local.Y > widget.size.Y)
            return;
        var pixel = new Vector2(local.X, widget.size.Y - local.Y) * widget.scaleFactor;
        Scratch((int)pixel.X, (int)pixel.Y);
    }

    // A round brush, column by column; the rim just past it is left bright, as bent foil is.
    (int top, int end) Stamp(int cx, int cy, int r, out int scratched)
    {
        scratched = 0;
        for (var i = -r; i <= r; i++)
        {
            var h = (int)MathF.Ceiling(MathF.Sqrt(r * r - i * i));
            for (var j = -h; j <= h; j++)
                scratched += foil.TryScratchPixel(cx + i, cy + j) ? 1 : 0;
            foil.Burr(cx + i, cy - h - 1);
            foil.Burr(cx + i, cy + h + 1);
        }
        foil.Burr(cx - r - 1, cy);
        foil.Burr(cx + r + 1, cy);
        return (cy - r - 1, cy + r + 2);
    }

    // Only for show: the slot has already paid. An unseen coin zigzags down it while the last of the foil fades.
    void SweepAwayTheRest()
    {
        if (foil is null || sweepProgress >= 1)
            return;
        sweepProgress += Clock.deltaTime / sweepDuration;
        var across = 0.5f - MathF.Cos(sweepProgress * sweepStrokes * MathF.PI) * 0.45f;
        var (top, end) = Stamp((int)(across * foil.width), (int)(sweepProgress * foil.height), foil.height / sweepStrokes, out _);
        foil.Apply(top, end);
        image.color = Color.white.WithAlpha(Maths.InverseLerp(1, 0.7f, sweepProgress));
    }
}
