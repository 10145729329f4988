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

    public void InitFillAmount(float val)
    {
        lastFillAmount = targetFillAmount = val;
        Show(val);
    }

    public void SetFillAmount(float val) => (lastFillAmount, targetFillAmount, fillTimer) = (targetFillAmount, Maths.Clamp01(val), 0);

    protected override void Update()
    {
        if (isPaused || fillTimer >= fillTime)
            return;
        fillTimer += Clock.deltaTime;
        Show(Maths.Lerp(lastFillAmount, targetFillAmount, fillTimer / fillTime));
    }

    private void Show(float fill)
    {
        fillTarget.fillAmount = fill;
        fillText?.text = $"{Maths.Round(fill * 100)}%";
    }
}
