namespace Vantorquay.Game.Presentation;

/// <summary>A bar with a percentage, which glides to each new value.</summary>
public sealed class UIFillHandler : PausableBehavior
{
    public Image fillTarget;
    public Label? fillText;
    public float fillTime;

    private float fillTimer;
    private float lastFillAmount;
    private float targetFillAmount;
    private bool resting = true;

    public void InitFillAmount(float val)
    {
        lastFillAmount = targetFillAmount = val;
        Show(val);
    }

    public void SetFillAmount(float val) =>
        (lastFillAmount, targetFillAmount, fillTimer, resting) = (targetFillAmount, Maths.Clamp01(val), 0, false);

    // Each frame shows the blend at the time reached so far, then counts the frame; the last one lands on the target.
    protected override void Update()
    {
        if (isPaused || resting)
            return;
        if (fillTimer < fillTime)
        {
            Show(Maths.Lerp(lastFillAmount, targetFillAmount, fillTimer / fillTime));
            fillTimer += Clock.deltaTime;
            return;
        }
        Show(targetFillAmount);
        resting = true;
    }

    private void Show(float fill)
    {
        fillTarget.fillAmount = fill;
        fillText?.text = $"{Maths.Round(fill * 100)}%";
    }
}
