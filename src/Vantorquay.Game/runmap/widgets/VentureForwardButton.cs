namespace Vantorquay.Game.RunMap;

/// <summary>The button that leaves a room. Its caption can pulse, to draw the eye once there is nothing else to do.</summary>
public sealed class VentureForwardButton : Component
{
    public float animDuration = 0.25f;
    public float minAlpha = 0.5f;
    public bool attention;

    public Button button => (Button)widget;

    public static VentureForwardButton Build(Widget parent, Action onClick) =>
        Theme.PrimaryButton(parent, "VQK_CONTINUE", onClick).Sized(220, 50).Add(new VentureForwardButton());

    public void SetButtonState(bool val, bool showAttention)
    {
        button.label.text = LocManager.GetLocText("VQK_CONTINUE");
        attention &= val;
        button.interactable = val;
        if (showAttention)
            ActivateAttention();
    }

    public void ActivateAttention()
    {
        if (!button.activeInHierarchy)
            return;
        attention = true;
        StartRoutine(Pulse());
    }

    public void StopAttention() => attention = false;

    // From the caption's look of the moment to its faint look and back, until the attention ends where it stands.
    IEnumerator Pulse()
    {
        var (start, t, direction) = (button.label.opacity, 0f, 1);
        while (attention)
        {
            button.label.opacity = Maths.Lerp(start, minAlpha, t);
            t += Clock.deltaTime / animDuration * direction;
            if (t <= 0 || t >= 1)
                (direction, t) = (-direction, Maths.Clamp01(t));
            yield return null;
        }
    }
}
