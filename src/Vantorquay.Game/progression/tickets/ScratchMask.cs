namespace Vantorquay.Game.Progression;

/// <summary>The foil over one ticket slot. It comes off under the pointer, and falls away once most of it is gone.</summary>
public sealed class ScratchMask : Component
{
    const float BrushScale = 1.6f;

    public int scratchRadius = 10;
    public float requiredFillAmount = 0.8f;
    public FoilLook foilLook;
    public OnEvent? onScratch;
    public OnEvent? onScratchFinished;
    public Image image;
    public FoilFlakes flakes;

    /// <summary>Set by hand while tuning a ticket: puts fresh foil on at the next frame, and clears itself.</summary>
    public bool debugResetMask;

    Foil? foil;
    int currentScratchCount;
    int totalScratchCount;
    bool isReady;
    bool isComplete;

    public void ResetMask()
    {
        image.visible = true;
        var (width, height) = ((int)(widget.size.X * widget.scaleFactor), (int)(widget.size.Y * widget.scaleFactor));
        (isComplete, isReady) = (false, false);
        foil = width > 0 && height > 0 ? new Foil(width, height, foilLook) : null;
        image.sprite = foil is null ? null : new Sprite(foil.texture);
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

    /// <summary>Takes the whole foil away at once, so the prize shows.</summary>
    public void ForceFullScratch()
    {
        image.visible = false;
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
        if (debugResetMask)
        {
            ResetMask();
            debugResetMask = false;
        }
        if (!isReady || VQKInput.instance is not { scratchAction: true } input)
            return;
        var pointer = input.GetCursorPosition().AsVector2();
        var local = widget.ScreenToLocal(pointer);
        if (local.X >= 0 && local.Y >= 0 && local.X <= widget.size.X && local.Y <= widget.size.Y)
            ScratchAt(pointer);
    }

    /// <summary>Scratches the pixel under a point of the screen, wherever it lies.</summary>
    public void ScratchAt(Vector2 pointer)
    {
        var local = widget.ScreenToLocal(pointer);
        var pixel = new Vector2(local.X, widget.size.Y - local.Y) * widget.scaleFactor;
        Scratch((int)pixel.X, (int)pixel.Y);
    }

    // A round brush, column by column.
    (int top, int end) Stamp(int cx, int cy, int r, out int scratched)
    {
        scratched = 0;
        for (var i = -r; i <= r; i++)
        {
            var h = (int)MathF.Ceiling(MathF.Sqrt(r * r - i * i));
            for (var j = -h; j <= h; j++)
                scratched += foil.TryScratchPixel(cx + i, cy + j) ? 1 : 0;
        }
        return (cy - r, cy + r + 1);
    }
}
