namespace Vantorquay.Game.RunMap;

/// <summary>The button that leaves a room. Its caption can pulse, to draw the eye once there is nothing else to do.</summary>
public sealed class VentureForwardButton : Component
{
    public float animDuration = 0.25f;
    public float minAlpha = 0.5f;
    public bool attention;

    private PingPong pulse;

    public Button button => (Button)widget;

    public static VentureForwardButton Build(Widget parent, Action onClick) =>
        Theme.PrimaryButton(parent, "VQK_CONTINUE", onClick).Sized(220, 50).Add(new VentureForwardButton());

    public void SetButtonState(bool val, bool showAttention)
    {
        attention &= val;
        button.interactable = val;
        if (showAttention)
            ActivateAttention();
    }

    public void ActivateAttention() => attention |= button.activeInHierarchy;

    public void StopAttention() => attention = false;

    protected override void Update()
    {
        if (attention)
            pulse.Advance(animDuration);
        else
            pulse = new PingPong(0);
        button.label.opacity = Maths.Lerp(1, minAlpha, pulse.t);
    }
}
