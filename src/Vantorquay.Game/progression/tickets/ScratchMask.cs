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
    public OnEvent? onScratchFinished;
    public Image image;
    public FoilFlakes flakes;

    Foil? foil;
    Vector2? lastStroke;
    bool isReady;
    bool isComplete;
    float sweepProgress;

    public void ResetMask()
    {
        var size = widget.size * widget.scaleFactor;
        (isComplete, lastStroke, sweepProgress) = (false, null, 0);
        isReady = size is { X: >= 1, Y: >= 1 };
        foil = isReady ? new Foil((int)size.X, (int)size.Y, foilLook) : null;
        image.sprite = foil is null ? null : new Sprite(foil.texture);
        image.color = Color.white;
    }

    public float GetCurrentScratchProgress() => isComplete ? 1 : foil?.scratchedShare ?? 0;

    /// <summary>Drags the brush to a point given in fractions of the slot, from its bottom left.</summary>
    public void Scratch(Vector2 point)
    {
        if (!isReady || !Rub(point, Maths.Round(scratchRadius * BrushScale)))
            return;
        CheckForAutoFinish();
    }

    public void ForceFullScratch()
    {
        if (isComplete)
            return;
        (isComplete, isReady, lastStroke) = (true, false, null);
        onScratchFinished?.Invoke();
    }

    protected override void Update()
    {
        if (isComplete)
            SweepAwayTheRest();
        else if (widget.isHovered && VQKInput.instance is { scratchAction: true, isMouseKeyboard: true })
            Scratch(widget.localPointer / widget.size);
        else
            lastStroke = null;
    }

    void CheckForAutoFinish()
    {
        if (GetCurrentScratchProgress() >= requiredFillAmount)
            ForceFullScratch();
    }

    // A fast pointer moves many brush widths in a frame, so the brush is dragged from where it last was.
    bool Rub(Vector2 point, float radius)
    {
        var tookFoil = foil.Rub(lastStroke ?? point, point, radius / widget.size.X);
        lastStroke = point;
        if (tookFoil)
            flakes.Shed(point * widget.size);
        return tookFoil;
    }

    // Only for show: the slot has already paid. An unseen coin zigzags down it while the last of the foil fades.
    void SweepAwayTheRest()
    {
        if (foil is null || sweepProgress >= 1)
            return;
        sweepProgress += Clock.deltaTime / sweepDuration;
        var across = 0.5f - MathF.Cos(sweepProgress * sweepStrokes * MathF.PI) * 0.45f;
        Rub(new Vector2(across, 1 - sweepProgress), widget.size.Y / sweepStrokes);
        image.color = Color.white.WithAlpha(Maths.InverseLerp(1, 0.7f, sweepProgress));
    }
}
