namespace Vantorquay.Game.Hud;

/// <summary>A window that shows and hides itself with a short animation, and says when it has finished.</summary>
public abstract class BaseUIPanel : Component
{
    private const float ShortestTransition = 0.1f;
    private const float LongestTransition = 0.5f;

    /// <summary>Dims what is behind the panel while it shows. It is not part of the panel, so it keeps its size.</summary>
    public Widget? backdrop;

    public Curve animCurve = Curve.linear;
    public float transitionDuration = 0.3f;
    public OnEvent? onOpen;
    public OnEvent? onClose;

    /// <summary>Follows the last panel that began or ended an animation. Gamepad shortcuts wait while it is set.</summary>
    public static bool GB_isAnimating => World.current.State<Shared>().isAnimating;

    /// <summary>The part that is animated; the panel's own widget unless set.</summary>
    public Widget rect { get => field ?? widget; set; }

    public bool isAnimating { get; private set; }

    public virtual bool IsActive() => sceneObject.activeInHierarchy;

    /// <summary>The panel's own switch, whatever its parents show.</summary>
    public bool IsActiveSelf() => sceneObject.active;

    public bool IsAnimating() => isAnimating;

    /// <summary>Closes an open panel and opens a closed one; true when it opened.</summary>
    public bool TogglePanel()
    {
        var opens = !IsActive();
        if (opens)
            UnhidePanel();
        else
            HidePanel(false);
        return opens;
    }

    public virtual void UnhidePanel()
    {
        StopAnimatingCheck();
        backdrop?.SetActive(true);
        sceneObject.SetActive(true);
        StartRoutine(Open());
    }

    /// <summary>An instant hide fires no event.</summary>
    public virtual void HidePanel(bool instant = false)
    {
        StopAnimatingCheck();
        if (instant || !sceneObject.activeInHierarchy)
            Conceal();
        else
            StartRoutine(Close());
    }

    public void SetAnimating(bool val) => isAnimating = sceneObject.world.State<Shared>().isAnimating = val;

    public void StopAnimatingCheck()
    {
        if (!isAnimating)
            return;
        StopAllRoutines();
        SetAnimating(false);
        Show(1);
    }

    /// <summary>Puts the panel between hidden (0) and shown (1).</summary>
    protected abstract void Pose(float shown);

    protected override void OnStart() => transitionDuration = Math.Clamp(transitionDuration, ShortestTransition, LongestTransition);

    protected override void OnDisable() => StopAnimatingCheck();

    private IEnumerator Open()
    {
        yield return Animate(0, 1);
        onOpen?.Invoke();
    }

    private IEnumerator Close()
    {
        yield return Animate(1, 0);
        onClose?.Invoke();

        // A listener may have opened the panel again.
        if (!isAnimating)
            Conceal();
    }

    private IEnumerator Animate(float from, float to)
    {
        SetAnimating(true);
        yield return UITween.Run(transitionDuration, t => Show(Maths.Lerp(from, to, animCurve.Evaluate(t))));
        Show(to);
        SetAnimating(false);
    }

    private void Show(float shown)
    {
        backdrop?.opacity = shown;
        Pose(shown);
    }

    private void Conceal()
    {
        sceneObject.SetActive(false);
        backdrop?.SetActive(false);
        Show(1);
    }

    private sealed class Shared
    {
        public bool isAnimating;
    }
}
