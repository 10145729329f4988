namespace Vantorquay.Engine.Ui;

/// <summary>What the game's bindings mean for widgets in this frame. Whoever maps input to actions fills it in.</summary>
public sealed class UiControls
{
    /// <summary>The held direction, y up.</summary>
    public Vector2 navigate;

    public bool submit;
    public bool cancel;

    /// <summary>The pad is in use, so the hidden pointer hovers nothing.</summary>
    public bool padMode;

    /// <summary>Widgets take no input at all.</summary>
    public bool blocked;
}
